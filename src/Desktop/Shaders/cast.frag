// Looks along the way to the light for something that is high enough to shade this spot.
#include "heights.glsl"
uniform sampler2D heights;
uniform vec3 towardsLight; // xy: across the map, z: the rise on that way

noperspective in vec2 uv;
out vec4 result;

void main() {
    float reach = 0.0;
    for (float along = 0.0; along < 1.0; along += 0.125) {
        float height = textureLod(heights, uv + towardsLight.xy * along, 0.0).a;
        reach = max(reach, height - towardsLight.z * along / heightRange);
    }
    result = vec4(0.0, 0.0, 0.0, reach);
}
