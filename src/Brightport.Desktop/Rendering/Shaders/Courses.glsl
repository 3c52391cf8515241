// Anything laid in rows: bricks, slabs, tiles, boards, sheets.
varying vec2 cells;
flat varying vec4 joints;  // half widths across and up, as shares of a piece; their shade; the shift of every other row
flat varying vec3 relief;  // how much pieces differ, slope from bottom to top, and bulge from side to side

#ifdef VERTEX
void lay(vec2 size, vec2 jointWidth, float jointShade, float stagger, vec3 pieceRelief)
{
    cells = patternPoint / size;
    joints = vec4(jointWidth * 0.5 / size, jointShade, stagger);
    relief = pieceRelief;
}

void preparePattern(vec3 world, vec3 normal)
{
    lay(vec2(0.5, 0.2), vec2(0.025), 0.22, 0.5, vec3(0.16, 0.0, 0.0));
    if (surface == SurfaceStone) lay(vec2(1.2, 0.55), vec2(0.03), -0.2, 0.5, vec3(0.09, 0.03, 0.0));
    if (surface == SurfaceSiding) lay(vec2(40.0, 0.26), vec2(0.0, 0.025), -0.25, 0.0, vec3(0.02, -0.09, 0.0));
    if (surface == SurfaceRoofTiles) lay(vec2(0.36, 0.42), vec2(0.015, 0.04), -0.25, 0.5, vec3(0.14, -0.22, 0.12));
    if (surface == SurfacePaving) lay(vec2(1.0, 1.0), vec2(0.028), -0.17, 0.5, vec3(0.055, 0.0, 0.0));
    if (surface == SurfaceCobbles) lay(vec2(0.42, 0.3), vec2(0.035), -0.22, 0.5, vec3(0.16, 0.04, 0.06));
    if (surface == SurfaceTiles) lay(vec2(0.5, 0.5), vec2(0.018), -0.2, 0.0, vec3(0.05, 0.0, 0.0));
    if (surface == SurfacePlanks) lay(vec2(2.6, 0.24), vec2(0.02), -0.4, 0.37, vec3(0.16, 0.0, 0.0));
    if (surface == SurfaceCorrugated) lay(vec2(0.3, 40.0), vec2(0.07, 0.0), -0.14, 0.0, vec3(0.0, 0.0, 0.2));
}
#else
vec3 shade(vec3 albedo, vec3 lit)
{
    vec2 blur = fwidth(cells) + 1e-5;
    float row = floor(cells.y);
    vec2 shifted = vec2(cells.x + row * joints.w, cells.y);
    vec2 cell = floor(shifted);
    vec2 point = shifted - cell - 0.5;

    // A joint thinner than a pixel gets fainter, not thinner, and the whole pattern fades before it can shimmer.
    vec2 width = max(joints.xy, blur * 0.5);
    vec2 joint = saturate((abs(point) - 0.5 + width) / blur + 0.5) * joints.xy / width;
    float piece = (hash(cell) - 0.5) * relief.x + point.y * relief.y + (0.25 - abs(point.x)) * relief.z;
    float detail = saturate(1.3 - max(blur.x, blur.y) * 2.0);
    return albedo * lit * (1.0 + mix(piece, joints.z, max(joint.x, joint.y)) * detail);
}
#endif
