#version 330
// Self-lit pictures, text and particles: texture times vertex colour times tint, times a gain
// (2 for tinted particles, so a grey tint leaves the picture as it is). Opaque ones force alpha to 1.
in vec3 fragWorld;
in vec3 fragNormal;
in vec2 fragUv;
in vec2 fragMeshUv;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 tint;
uniform float gain;
uniform float opaque;

out vec4 finalColor;

void main()
{
    vec4 colour = texture(texture0, fragUv) * fragColor * tint;
    colour.rgb *= gain;
    colour.a = clamp(colour.a * gain, 0.0, 1.0);
    finalColor = vec4(colour.rgb, mix(colour.a, 1.0, opaque));
}
