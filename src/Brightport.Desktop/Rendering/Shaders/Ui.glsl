// The interface's triangles, from canvas pixels or a world canvas through the matrix in the arguments.
#include "Frame.glsl"

varying vec4 tint;
varying vec2 place;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform vec4 arguments[4];

void main()
{
    tint = color;
    place = uv;
    gl_Position = mat4(arguments[0], arguments[1], arguments[2], arguments[3]) * vec4(position, 0.0, 1.0);
}
#else
uniform sampler2D Art;

void main()
{
    pixel = texture(Art, place) * tint;
}
#endif
