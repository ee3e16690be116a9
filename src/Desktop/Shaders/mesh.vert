#include "heights.glsl"
uniform mat4 toClip;
uniform vec3 eye, skyLight, groundLight, keyLight, keyDirection;
uniform vec4 floorArea; // corner, and 1 / size
uniform float shadowDepth, glowBoost, fade;

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColour; // alpha: glow
layout(location = 3) in vec4 vertexTint;
layout(location = 4) in vec4 vertexEmission;

out vec3 litColour;     // under sky, ground and key light
out vec3 poolColour;    // under a pool of unit strength
out vec4 ownColour;     // the light it gives by itself, and how much it covers
out vec4 floorPoint;    // where in the floor map, its height there, and the strength of its glow
#ifdef CUSTOM
out vec3 position, normal;
out vec4 colour;
#endif

void main() {
    vec3 facing = vertexNormal * inversesqrt(dot(vertexNormal, vertexNormal) + 1e-12);
    vec3 toEye = normalize(eye - vertexPosition);
    vec3 albedo = vertexColour.rgb * vertexTint.rgb;
    float glow = vertexColour.a;
    float opacity = vertexTint.a * fade;

    // The key light wraps a little round a shape, and a sheen and a rim make it read as a painted toy.
    float key = clamp(dot(facing, keyDirection) * 0.85 + 0.15, 0.0, 1.0);
    float edge = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    float sheen = pow(max(dot(facing, normalize(keyDirection + toEye)), 0.0), 24.0);
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) + keyLight * key;
    vec3 gloss = keyLight * sheen * 0.22 + skyLight * edge * edge * edge * (facing.y * 0.12 + 0.16);

    float lit = (1.0 - glow) * opacity;
    float nearFloor = clamp(1.7 - vertexPosition.y * 0.4, 0.15, 1.0);
    litColour = (albedo * light + gloss) * lit;
    poolColour = albedo * lit * nearFloor * (1.15 + facing.y * 0.5 + key * 0.45);
    ownColour = vec4(albedo * glow + vertexEmission.rgb, vertexEmission.a) * opacity;

    // Looked up a little outside the surface, so that a wall does not stand in its own shade.
    vec2 onFloor = (vertexPosition.xz + facing.xz * 0.16 - floorArea.xy) * floorArea.zw;
    float height = (vertexPosition.y + 0.025 - lowest) / heightRange;
    floorPoint = vec4(onFloor, mix(1.0, max(height, 0.02), shadowDepth), glow * glow * glowBoost);
    gl_Position = toClip * vec4(vertexPosition, 1.0);
#ifdef CUSTOM
    position = vertexPosition;
    normal = facing;
    colour = vec4(albedo, vertexTint.a);
#endif
}
