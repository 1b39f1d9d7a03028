#version 330
// Every mesh shader's vertex stage. Positions stay in the engine's left-handed world; the projection handles
// the view. Texture v = 0 is the picture's bottom row, so v is turned over for the GPU's top-first rows.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform vec4 texTransform; // xy scale, zw offset

out vec3 fragWorld;
out vec3 fragNormal;
out vec2 fragUv;
out vec2 fragMeshUv;
out vec4 fragColor;

void main()
{
    fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
    fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
    vec2 uv = vertexTexCoord * texTransform.xy + texTransform.zw;
    fragUv = vec2(uv.x, 1.0 - uv.y);
    fragMeshUv = vertexTexCoord;
    fragColor = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
