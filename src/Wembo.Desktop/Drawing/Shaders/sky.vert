#version 330
// A quad covering the viewport at the far plane, so that it shows only where nothing was drawn; the fragment
// stage works out where each pixel looks.
in vec3 vertexPosition;
uniform mat4 mvp;
out vec2 screen;

void main()
{
    screen = vertexPosition.xy;
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
}
