#include "Frame.glsl"

varying vec3 shade;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 3) in vec4 color;
uniform vec4 arguments[5];  // the view without its position; cosine and sine of the turn

vec3 turned(vec3 v)
{
    return vec3(v.x * arguments[4].x + v.z * arguments[4].y, v.y, v.z * arguments[4].x - v.x * arguments[4].y);
}

vec3 skyColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 sky = mix(zenith, horizon, low * low);

    // The very horizon keeps its own colour, which is the haze that the sea fades into.
    float nearSun = dot(direction, sunDirection) * 0.5 + 0.5;
    float glow = pow(nearSun, 24.0) * 0.35 + pow(nearSun, 4.0) * low * low * (1.0 - abs(sunDirection.y)) * 0.8;
    return mix(sky, sunGlow, saturate(glow) * saturate(height * 14.0) * saturate(sunDirection.y * 3.0 + 1.0));
}

void main()
{
    vec3 point = turned(position);
    vec3 direction = normalize(point);
    gl_Position = mat4(arguments[0], arguments[1], arguments[2], arguments[3]) * vec4(point, 1.0);
#if defined CLOUDS
    vec3 normal = turned(localNormal);
    float lit = saturate(0.72 + dot(normal, keyDirection) * 0.2 + normal.y * 0.42);
    vec3 cloud = mix(mix(cloudColor, zenith, 0.24) * 0.96, cloudColor, lit);
    shade = mix(cloud, skyColor(direction), saturate(length(point) * 0.12 - 0.08));
#else
    gl_Position.z = gl_Position.w * 0.9999;
#endif
#if defined DOME
    shade = skyColor(direction);
#elif defined STARS
    gl_Position.z = gl_Position.w * 0.999;
    float twinkle = 0.85 + 0.15 * sin(time * 2.0 + color.r * 900.0);
    shade = color.rgb * twinkle * saturate(darkness * 2.0 - 1.0) * saturate(direction.y * 4.0);
#endif
}
#else
void main()
{
    // An alpha of 0 adds the stars to the sky; the other parts are drawn without blending.
    pixel = vec4(shade, 0.0);
}
#endif
