#include "heights.glsl"
uniform float halfSide;

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;

noperspective out float height;

void main() {
    // What shines casts no shadow.
    height = colour.a > 0.5 ? 0.0 : packHeight(position.y);
    gl_Position = vec4(position.xz / halfSide, 0.0, 1.0);
}
