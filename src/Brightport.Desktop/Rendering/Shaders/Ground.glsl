// Broad patches, and a fine grain close by.
varying vec2 ground;
flat varying vec4 patches;  // how the patches shift the colour, and their number to a metre
flat varying vec2 grain;    // strength, and specks to a metre

#ifdef VERTEX
void preparePattern(vec3 world, vec3 normal)
{
    ground = world.xz;
    patches = vec4(0.05, 0.05, 0.045, 0.07);
    grain = vec2(0.075, 26.0);
    if (surface == SurfaceGrass)
    {
        patches = vec4(0.17, 0.09, 0.0, 0.085);
        grain = vec2(0.11, 11.0);
    }
    if (surface == SurfaceSand)
    {
        patches = vec4(0.035, 0.045, 0.06, 0.16);
        grain = vec2(0.06, 30.0);
    }
}
#else
vec2 wave(vec2 x) { return abs(fract(x) - 0.5) * 4.0 - 1.0; }

vec3 shade(vec3 albedo, vec3 lit)
{
    vec2 point = ground * patches.w;
    vec2 broad = wave(point + wave(point.yx * 0.61 + point * 0.23) * 0.35);
    vec2 specks = mat2(0.8, 0.6, -0.6, 0.8) * ground * grain.y;
    vec2 blur = fwidth(specks);
    float speck = (hash(mod(floor(specks), 251.0)) - 0.5) * grain.x * saturate(1.2 - (blur.x + blur.y) * 0.5);
    return albedo * lit * (1.0 + speck + patches.rgb * (broad.x + broad.y) * 0.5);
}
#endif
