// Faces are flat, so their light is worked out for each vertex. A pixel adds only its pattern, shadow and lamp light.
#include "Frame.glsl"

flat varying vec4 paint;  // colour, and how much it hides what is behind
varying vec4 light;       // light that no shadow takes away, and the share of the key light on top of it
varying vec2 air;         // haze, and openness: 0 at the foot of a wall
#if SHADOWS
varying vec3 inShadowMap;
#endif
#if LAMPS
varying vec4 inLampMap;  // where on the lamp map, the height, and how far the face turns up
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 patternPoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 traits;
#define surface traits.x
#define variation traits.w
#endif

// Each pattern gives preparePattern for the vertex, and for the pixel shade(colour, light), the finished colour.
#if defined FACADE || defined SHOP
#include "Windows.glsl"
#elif defined COURSES
#include "Courses.glsl"
#elif defined GROUND
#include "Ground.glsl"
#elif defined WATER
#include "Water.glsl"
#else
void preparePattern(vec3 world, vec3 normal) { }
vec3 shade(vec3 albedo, vec3 lit) { return albedo * lit; }
#endif

#ifdef VERTEX
uniform vec4 arguments[3 + 3 * BONES];
#define tint arguments[0]
#define emission arguments[1].rgb
#define isUnlit arguments[1].a
#define isIndoors arguments[2].x
#define isOpaque arguments[2].y
#define hidesBackground arguments[2].z

const vec3 RoomLight = vec3(1.1, 1.04, 0.92);

vec3 skyLight(vec3 normal)
{
    // The ground throws back a dimmer, warmer light. The slant keeps two shaded walls from looking alike.
    vec3 bounce = mix(ambient, ambient.bgr, 0.55) * 0.8 + keyColor * 0.08;
    vec3 sky = mix(bounce, ambient, normal.y * 0.5 + 0.5) * (1.0 + normal.x * normal.x * 0.07 + normal.z * 0.025);
    return sky + fillColor * max(dot(normal, fillDirection), 0.0);
}

vec3 gloss(vec3 world, vec3 normal)
{
    vec3 view = normalize(world - eye);
    vec3 mirrored = reflect(view, normal);
    float grazing = 1.0 - abs(dot(view, normal));
    float glint = max(dot(mirrored, keyDirection), 0.0);
    glint *= glint;
    glint *= glint;
    return mix(horizon, zenith, saturate(mirrored.y)) * saturate(mirrored.y * 2.0 + 0.6) * (0.05 + 0.2 * grazing * grazing)
        + keyColor * glint * glint * 0.5;
}

void main()
{
#if BONES > 1
    int bone = 3 + 3 * int(traits.y);
#else
    const int bone = 3;
#endif
    mat3x4 model = mat3x4(arguments[bone], arguments[bone + 1], arguments[bone + 2]);
    vec3 world = vec4(position, 1.0) * model;
    vec3 normal = normalize(vec4(localNormal, 0.0) * model);
    gl_Position = viewProjection * vec4(world, 1.0);

    float alpha = max(color.a * tint.a, isOpaque);
    vec3 albedo = max(color.rgb * tint.rgb, 0.02);
    paint = vec4(albedo, alpha * hidesBackground);

    float indoors = max(traits.z, isIndoors);
    float glow = max(isUnlit, surface == SurfaceGlow ? 1.0 : surface == SurfaceNightGlow ? saturate(darkness * 2.5) : 0.0);
    float sun = saturate(dot(normal, keyDirection));
    sun *= 1.45 - 0.45 * sun;
    vec3 room = RoomLight * (0.86 + normal.y * 0.12 + normal.x * normal.x * 0.07);
    light = mix(mix(vec4(skyLight(normal), sun), vec4(room, 0.0), indoors), vec4(vec3(1.08), 0.0), glow);
#ifdef PLAIN
    // Light that is added, not reflected, is divided by the colour that the pixel will multiply it by.
    light.rgb += (emission + (surface == SurfaceGlossy ? gloss(world, normal) : vec3(0.0))) / albedo;
#endif
    light *= alpha;

    air = vec2(gl_Position.w * hazePerMetre * (1.0 - glow * 0.5) * paint.a, abs(world.y) * 0.25 + max(normal.y, 0.0) + glow + indoors * 0.4);
#if SHADOWS
    inShadowMap = (shadowMatrix * vec4(world + normal * shadowTexel * 0.7, 1.0)).xyz * 0.5 + 0.5;
#endif
#if LAMPS
    inLampMap = vec4((world.xz + normal.xz * 0.8 - lampCenter) * lampsPerMetre + 0.5, world.y + indoors * LampHeights, normal.y);
#endif
    preparePattern(world, normal);
}
#else
uniform sampler2DShadow ShadowMap;
uniform sampler2D LampMap;

// The share of a lamp's light that the ground under it throws back up, and the share that reaches a face turned aside.
const float LampBounce = 0.45;
const float LampAside = 0.72;

void main()
{
    float sun = light.a;
#if SHADOWS
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    float covered = saturate(6.0 - 12.0 * max(fromMiddle.x, fromMiddle.y));
    sun *= 1.0 - smoothstep(0.85, 0.15, textureLod(ShadowMap, inShadowMap, 0.0)) * covered * shadowStrength;
#endif
    vec3 lit = light.rgb * min(0.8 + 0.2 * air.y, 1.0) + keyColor * sun;
#if LAMPS
    // Scaling by the face's own light keeps its shape readable under a lamp.
    vec4 lamp = textureLod(LampMap, inLampMap.xy, 0.0);
    // A lamp shines down and out, so a face turned down, such as the underside of a roof, has the lamp's own light only
    // from a lamp below it, and otherwise only what the lit ground throws back: else every porch and canopy by a street
    // light glows flat. A face turned up has more of it than one turned aside, or hands and faces close under a lamp
    // wash out to one flat colour.
    float lampTop = lamp.a * LampHeights;
    float below = saturate(1.0 + (lampTop - inLampMap.z) * 0.22);
    float facing = (LampAside + (1.0 - LampAside) * max(inLampMap.w, 0.0))
        * (1.0 - (1.0 - LampBounce) * max(-inLampMap.w, 0.0) * saturate(1.0 + (lampTop - inLampMap.z) * 1.2));
    lit += lamp.rgb * (below * facing * lampGain * min(light.b / ambient.b, 1.0)) * max(1.15 - lit, 0.0);
#endif
    pixel = vec4(mix(shade(paint.rgb, lit), horizon, min(air.x, 1.0)), paint.a);
}
#endif
