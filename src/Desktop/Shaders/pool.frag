#include "heights.glsl"
noperspective in vec2 fromCentre; // in radii
flat in vec3 core;                // half-sizes, and the height of the ground
flat in vec4 light;               // colour, and the height of the shade
out vec4 result;

void main() {
    float strength = 1.0 - smoothstep(0.0, 1.0, length(max(abs(fromCentre) - core.xy, 0.0)));
    float shade = packHeight(core.z * min(1.0, strength * 3.0) + light.a * strength);
    // Light is stored at half its strength, so that pools can overlap.
    result = vec4(light.rgb * strength * 0.5, light.a * strength > 0.0 ? shade : 0.0);
}
