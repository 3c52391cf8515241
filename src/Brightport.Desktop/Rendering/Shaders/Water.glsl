// Crossing trains of waves tilt a mirror of the sky.
varying vec3 fromEye;

#ifdef VERTEX
void preparePattern(vec3 world, vec3 normal)
{
    fromEye = world - eye;
}
#else
vec2 swell(vec2 x)
{
    vec2 ramp = abs(fract(x) - 0.5) * 2.0;
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

vec3 shade(vec3 albedo, vec3 lit)
{
    vec2 point = fromEye.xz + eye.xz;
    vec3 view = normalize(fromEye);
    vec2 blur = fwidth(point);
    float footprint = blur.x + blur.y;
    vec2 broad = swell(mat2(0.043, 0.021, -0.027, 0.061) * point + time * vec2(0.07, 0.05));
    vec2 middle = swell(mat2(0.17, -0.11, 0.09, 0.23) * point + broad.yx * 0.3 - time * vec2(0.16, 0.21));
    vec2 fine = swell(mat2(0.53, 0.47, -0.61, 0.38) * point + middle.yx * 0.28 + time * vec2(0.37, -0.31));
    vec2 slope = broad * saturate(1.0 - footprint * 0.04) * 0.025 + middle * saturate(1.0 - footprint * 0.2) * 0.04
        + fine * saturate(1.0 - footprint * 0.7) * 0.04;

    vec3 mirrored = reflect(view, normalize(vec3(slope.x, 1.0, slope.y)));
    float rise = saturate(abs(mirrored.y));
    float grazing = (1.0 - rise) * (1.0 - rise);
    vec3 sky = mix(horizon, zenith, saturate(0.35 + rise * 2.0));
    float crest = saturate((slope.x + slope.y) * 22.0 - 2.9);
    vec3 body = mix(albedo * (0.92 + (slope.x + slope.y) * 0.7), vec3(0.9), crest * 0.5) * lit;

    float toLight = dot(mirrored, keyDirection);
    float sheen = saturate(toLight * 12.0 - 11.0);
    float glitter = saturate((toLight - 0.9965) * 700.0);
    return mix(body, sky, 0.06 + grazing * grazing * 0.55) + keyColor * (sheen * sheen * 0.5 + glitter * 2.2);
}
#endif
