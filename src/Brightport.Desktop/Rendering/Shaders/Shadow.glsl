#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform vec4 arguments[4];

void main()
{
    gl_Position = mat4(arguments[0], arguments[1], arguments[2], arguments[3]) * vec4(position, 1.0);
}
#else
void main() { }
#endif
