// Mirrors FrameConstants.cs.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowMatrix;
    vec3 eye;           float time;
    vec3 ambient;       float darkness;
    vec3 keyDirection;  float shadowTexel;
    vec3 keyColor;      float shadowStrength;
    vec3 fillDirection;
    vec3 fillColor;
    vec3 zenith;
    vec3 horizon;       float hazePerMetre;
    vec3 sunGlow;
    vec3 cloudColor;
    vec3 sunDirection;
    vec2 lampCenter;    float lampsPerMetre;  float lampGain;
    float gradeScale;   float gradeOffset;    float saturation;  float vignette;
};

#ifdef VERTEX
#define varying out
#else
#define varying in
out vec4 pixel;
#endif

// The lamp map's alpha spans this many metres of height.
const float LampHeights = 128.0;

#define saturate(x) clamp(x, 0.0, 1.0)

float hash(vec2 cell)
{
    vec2 p = fract(cell * vec2(0.3183099, 0.3678794) + 0.71) * 17.0;
    return fract(p.x * p.y * (p.x + p.y));
}
