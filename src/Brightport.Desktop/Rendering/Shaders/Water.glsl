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
    vec2 broad = swell(mat2(0.071, 0.037, -0.043, 0.097) * point + time * vec2(0.07, 0.05));
    vec2 middle = swell(mat2(0.27, -0.17, 0.13, 0.34) * point + broad.yx * 0.3 - time * vec2(0.16, 0.21));
    vec2 fine = swell(mat2(0.73, 0.67, -0.81, 0.58) * point + middle.yx * 0.28 + time * vec2(0.37, -0.31));
    vec2 slope = broad * saturate(1.0 - footprint * 0.07) * 0.025 + middle * saturate(1.0 - footprint * 0.3) * 0.04
        + fine * saturate(1.0 - footprint * 0.9) * 0.04;

    vec3 mirrored = reflect(view, normalize(vec3(slope.x, 1.0, slope.y)));
    float rise = saturate(abs(mirrored.y));
    float grazing = (1.0 - rise) * (1.0 - rise);
    vec3 sky = mix(horizon, zenith, saturate(0.35 + rise * 2.0));

    // Crisp bands of trough, wave and foam suit the flat-shaded town better than smooth ripples would.
    float height = slope.x + slope.y;
    vec3 bands = saturate((height - vec3(-0.05, 0.055, 0.13)) / (fwidth(height) + 0.004) + 0.5);
    vec3 body = mix(albedo * (0.84 + bands.x * 0.08) + bands.y * vec3(0.03, 0.07, 0.06), vec3(0.9), bands.z * 0.6) * lit;

    float toLight = dot(mirrored, keyDirection);
    float sheen = saturate(toLight * 12.0 - 11.0);
    float glitter = saturate((toLight - 0.9965) * 700.0);
    return mix(body, sky, 0.06 + grazing * grazing * 0.55) + keyColor * (sheen * sheen * 0.5 + glitter * 2.2);
}
#endif
