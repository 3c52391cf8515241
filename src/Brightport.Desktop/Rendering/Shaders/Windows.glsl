// One window in each bay of each storey. All sizes are shares of a bay across and of a storey up.
varying vec2 cells;
varying vec3 sight;          // towards the wall from the eye: along it, up it and into it
flat varying vec4 opening;   // half width, half height, height of the middle, width of the frame
flat varying vec4 fittings;  // panes across, panes up, arch, shutters
flat varying vec4 trim;      // colour of the frame, and how much of the wall's colour the glass takes

#ifdef VERTEX
void preparePattern(vec3 world, vec3 normal)
{
    cells = patternPoint + vec2(variation * 3.0, variation);
    vec3 view = world - eye;
    sight = vec3(dot(view, cross(normal, vec3(0.0, 1.0, 0.0))), view.y, -dot(view, normal));

    const vec3 Cream = vec3(0.96, 0.94, 0.9);
    const vec3 Steel = vec3(0.24, 0.27, 0.31);
    opening = vec4(0.23, 0.25, 0.53, 0.028);
    fittings = vec4(2.0, 1.0, 0.0, 0.0);
    trim = vec4(Cream, 0.0);
    if (surface == SurfaceSashWindows)
    {
        opening = vec4(0.18, 0.28, 0.53, 0.03);
        fittings = vec4(2.0, 2.0, 0.0, 0.0);
    }
    if (surface == SurfaceArchedWindows)
    {
        opening = vec4(0.19, 0.31, 0.52, 0.036);
        fittings = vec4(2.0, 3.0, 1.0, 0.0);
    }
    if (surface == SurfaceShutteredWindows)
    {
        opening = vec4(0.15, 0.25, 0.53, 0.02);
        fittings = vec4(2.0, 3.0, 0.0, 0.14);
    }
    if (surface == SurfaceRibbonWindows)
    {
        opening = vec4(0.492, 0.24, 0.56, 0.016);
        trim = vec4(Steel, 0.0);
    }
    if (surface == SurfaceFactoryWindows)
    {
        opening = vec4(0.35, 0.22, 0.62, 0.015);
        fittings = vec4(5.0, 3.0, 0.0, 0.0);
        trim = vec4(Steel, 0.0);
    }
    if (surface == SurfaceCurtainWall)
    {
        opening = vec4(0.488, 0.41, 0.56, 0.014);
        trim = vec4(color.rgb * 0.5 + 0.22, 0.75);
    }
    if (surface == SurfaceShopGlass)
    {
        opening = vec4(0.44, 0.36, 0.52, 0.018);
        fittings = vec4(1.0, 1.0, 0.0, 0.0);
        trim = vec4(Steel * 0.7 + color.rgb * 0.15, 0.0);
    }
}
#else
const vec3 LampLight = vec3(1.0, 0.8, 0.48);

// How much of the pixel lies inside an edge that is this far away.
float inside(vec2 distances, vec2 sharpness)
{
    vec2 covered = saturate(distances * sharpness + 0.5);
    return covered.x * covered.y;
}

#ifdef SHOP
// Shelves of goods against a back wall, which slide behind the glass as one walks by.
vec3 interior(vec2 point, vec2 slant, float chance, vec2 sharpness)
{
    vec2 back = vec2(cells.x, point.y + 0.5) + slant * 0.3;
    vec2 rack = back * vec2(11.0, 6.0);
    vec2 slot = fract(rack);
    float item = hash(floor(rack));
    float detail = saturate(sharpness.x * 0.03 - 0.4);
    float stocked = step(0.17, back.y) * step(back.y, 0.67) * step(fract(back.x * (11.0 / 16.0)), 0.8125) * detail;
    vec3 goods = mix(abs(fract(item * 7.0 + vec3(0.0, 0.33, 0.67)) * 2.0 - 1.0), vec3(0.75, 0.5, 0.3), 0.5);
    float shown = inside(vec2(0.37 - abs(slot.x - 0.5), 0.4 + item * 0.45 - slot.y), sharpness / vec2(11.0, 6.0));
    vec3 shelves = slot.y < 0.12 ? vec3(0.42, 0.29, 0.2) : mix(vec3(0.72, 0.6, 0.46), goods, shown);
    vec3 room = mix(vec3(0.93, 0.82, 0.62) * (back.y < 0.08 ? 0.62 : 0.75 + 0.25 * min(back.y, 1.0)), shelves, stocked);
    return room * mix(vec3(0.62, 0.52, 0.42), vec3(1.04, 0.98, 0.86), saturate(darkness * 2.0));
}
#else
// Dark by day with blinds drawn here and there. Rooms light up one by one as night falls.
vec3 interior(vec2 point, vec2 slant, float chance, vec2 sharpness)
{
    float other = fract(chance * 13.7);
    float blind = saturate((point.y - opening.y * (other * 3.0 - 0.3)) * sharpness.y);
    vec3 day = vec3(0.07, 0.11, 0.16) + blind * vec3(0.3, 0.27, 0.2) * ambient.g;
    vec3 night = mix(LampLight, vec3(0.8, 0.9, 1.0), step(0.85, other)) * (0.7 + 0.3 * other + point.y * 0.5 - blind * 0.2);
    return chance < darkness * 0.42 ? night : day * (1.0 - darkness * 0.6);
}
#endif

vec3 shade(vec3 albedo, vec3 lit)
{
    vec2 cell = floor(cells);
    vec2 point = cells - cell - vec2(0.5, opening.z);
    vec2 sharpness = 1.0 / (fwidth(cells) + 1e-5);
    vec2 slant = sight.xy / max(sight.z, 0.01);
    float chance = hash(cell);

    float arch = fittings.z * point.x * point.x * 3.6 * step(0.0, point.y);
    vec2 toEdge = opening.xy - abs(point) - vec2(0.0, arch);
    float hole = inside(toEdge, sharpness);
    float framed = inside(toEdge + opening.w, sharpness);

    // The glass sits back in the wall, so from the side one sees the reveal.
    vec2 recessed = point + clamp(slant, -3.0, 3.0) * 0.03;
    float pane = inside(opening.xy - abs(recessed) - vec2(0.0, arch), sharpness);
    vec2 paneSize = opening.xy * 2.0 / fittings.xy;
    vec2 toBar = (0.5 - abs(fract((recessed + opening.xy) / paneSize) - 0.5)) * paneSize;
    float clear = mix(0.9, inside(toBar - 0.007, sharpness), saturate(min(sharpness.x, sharpness.y) * 0.04 - 0.5));

    float streak = abs(fract((cells.x + cells.y) * 0.23 + slant.x * 0.12) - 0.5);
    vec3 sky = mix(horizon, zenith, saturate(0.6 - recessed.y * 0.7 - slant.y * 0.15));
    vec3 glass = interior(recessed, slant, chance, sharpness);
    glass += mix(sky * 0.85, (sky * 0.6 + 0.4 * horizon) * albedo * 2.6, trim.a) * (0.2 + streak * 0.34 + chance * 0.08);

    float sill = inside(vec2(toEdge.x + opening.w, 0.022 - abs(point.y + opening.y + opening.w + 0.02)), sharpness);
    float shutter = inside(toEdge + vec2(fittings.w + opening.w, 0.01), sharpness) * step(0.01, fittings.w);
    vec3 wall = mix(albedo * (1.0 - 0.24 * sill), albedo.bgr * vec3(0.36, 0.52, 0.5), shutter);
    vec3 solid = mix(wall, trim.rgb * (1.0 - hole * (0.42 - 0.3 * pane)), framed) * lit;
    return mix(solid, glass, hole * pane * clear);
}
#endif
