#version 330
// The setting's sky: a gradient from horizon to top, stars, a moon with a halo, and a far skyline of towers
// and roofs with a few lit windows, all worked out from the view direction, so it never repeats or seams.
in vec2 screen;

uniform vec3 cameraRight;
uniform vec3 cameraUp;
uniform vec3 cameraForward;
uniform vec2 halfExtent;   // tangent of half the view across and up
uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec3 skylineColor;
uniform vec3 moonDirection;
uniform float starDensity;

out vec4 finalColor;

const float PI = 3.14159265;

float hash(vec2 p)
{
    p = fract(p * vec2(123.34, 456.21));
    p += dot(p, p + 45.32);
    return fract(p.x * p.y);
}

// Height of the skyline above the horizon, in radians, at an azimuth in radians.
float skyline(float azimuth, out float windowCell)
{
    float buildings = 90.0;
    float cell = floor(azimuth / (2.0 * PI) * buildings);
    float h = 0.025 + 0.05 * hash(vec2(cell, 3.0));
    float towerRoll = hash(vec2(cell, 11.0));
    float across = fract(azimuth / (2.0 * PI) * buildings);
    if (towerRoll > 0.86)
    {
        // A spire: tall and pointed.
        h += 0.07 * (1.0 - abs(across - 0.5) * 2.0);
    }
    else if (towerRoll > 0.7)
    {
        // Battlements.
        h += 0.025 + (fract(across * 4.0) < 0.5 ? 0.01 : 0.0);
    }
    else
    {
        // A gabled roof.
        h += 0.02 * (1.0 - abs(across - 0.5) * 2.0);
    }
    windowCell = cell;
    return h;
}

void main()
{
    vec3 dir = normalize(cameraForward + cameraRight * screen.x * halfExtent.x + cameraUp * screen.y * halfExtent.y);
    float elevation = asin(clamp(dir.y, -1.0, 1.0));
    float azimuth = atan(dir.x, dir.z) + PI;

    float t = smoothstep(-0.02, 0.9, elevation);
    vec3 colour = mix(skyHorizon, skyTop, sqrt(t));

    // Stars thin out toward the haze of the horizon.
    vec2 grid = vec2(azimuth * 80.0, elevation * 80.0);
    vec2 cell = floor(grid);
    float roll = hash(cell);
    if (roll > 1.0 - 0.06 * starDensity)
    {
        vec2 centre = cell + vec2(hash(cell + 7.0), hash(cell + 13.0));
        float d = length(grid - centre);
        float star = smoothstep(0.16, 0.0, d) * smoothstep(0.05, 0.45, elevation);
        colour += vec3(1.0, 0.95, 0.85) * star * (0.5 + 0.5 * hash(cell + 3.0));
    }

    // The moon: a pale disc with a soft glow round it.
    float toMoon = dot(dir, moonDirection);
    float disc = smoothstep(0.99955, 0.99975, toMoon);
    float halo = pow(max(toMoon, 0.0), 200.0) * 0.35 + pow(max(toMoon, 0.0), 18.0) * 0.12;
    vec3 moonLight = vec3(1.0, 0.96, 0.86);
    colour += moonLight * halo;
    colour = mix(colour, moonLight, disc);

    float windowCell;
    float roof = skyline(azimuth, windowCell);
    if (elevation < roof)
    {
        vec3 building = mix(skylineColor, skyHorizon, 0.25);
        // A few warm windows in a grid on each building.
        vec2 windowGrid = vec2(azimuth * 900.0, elevation * 900.0);
        vec2 w = floor(windowGrid);
        vec2 inWindow = fract(windowGrid);
        bool lit = hash(w + windowCell) > 0.93 && inWindow.x > 0.3 && inWindow.x < 0.7 && inWindow.y > 0.25 && inWindow.y < 0.75
            && elevation > 0.004 && elevation < roof - 0.008;
        colour = lit ? vec3(1.0, 0.75, 0.38) * 0.8 : building;
    }

    if (elevation < 0.0)
        colour = mix(colour, skyHorizon, 0.6);
    finalColor = vec4(colour, 1.0);
}
