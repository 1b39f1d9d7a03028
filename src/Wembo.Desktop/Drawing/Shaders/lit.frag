#version 330
// The world's one look: a warm key light, a cool ambient from sky to ground, a faint rim against the sky,
// vertex colour (baked shade) times texture times material colour, then fog in the horizon's colour.
in vec3 fragWorld;
in vec3 fragNormal;
in vec2 fragUv;
in vec2 fragMeshUv;
in vec4 fragColor;

uniform sampler2D texture0;
uniform sampler2D texture1; // the shine picture
uniform vec4 tint;
uniform float alpha;
uniform float shine;      // glint strength 0 to 1; 0 or below means no shine
uniform vec2 shineOffset; // the shine picture's shift; its y sweeps from -1 to 1 across the surface
uniform vec3 keyDirection;
uniform vec3 keyColor;
uniform vec3 skyAmbient;
uniform vec3 groundAmbient;
uniform vec3 rimColor;
uniform vec3 fogColor;
uniform vec2 fogRange;    // start, end in world units
uniform vec3 cameraPosition;

out vec4 finalColor;

void main()
{
    vec4 picture = texture(texture0, fragUv);
    vec3 n = normalize(fragNormal);
    vec3 toEye = cameraPosition - fragWorld;
    float distance = length(toEye);
    vec3 view = toEye / max(distance, 1e-4);

    // Wrapped diffuse keeps the shadow side readable instead of black.
    float key = clamp((dot(n, -keyDirection) + 0.25) / 1.25, 0.0, 1.0);
    vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
    float rim = pow(1.0 - clamp(dot(n, view), 0.0, 1.0), 3.0) * 0.6;
    vec3 light = ambient + keyColor * key + rimColor * rim;

    vec3 base = picture.rgb * tint.rgb * fragColor.rgb;
    vec3 colour = base * light;

    if (shine > 0.0)
    {
        // A diagonal glint crossing the surface as the picture's shift runs from -1 to 1.
        float lane = fragMeshUv.x + fragMeshUv.y * 0.5 - (shineOffset.y + 0.5);
        float band = smoothstep(0.12, 0.0, abs(lane));
        colour += texture(texture1, fragUv).rgb * band * 0.8 * shine;
    }

    float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 1e-3), 0.0, 1.0);
    colour = mix(colour, fogColor, fog * fog * (3.0 - 2.0 * fog));
    finalColor = vec4(colour, picture.a * tint.a * fragColor.a * alpha);
}
