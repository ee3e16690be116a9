layout(location = 0) in vec4 positionAndOffset;
layout(location = 1) in vec4 vertexCore;
layout(location = 2) in vec4 vertexLight;

noperspective out vec2 fromCentre;
flat out vec3 core;
flat out vec4 light;

void main() {
    fromCentre = positionAndOffset.zw;
    core = vertexCore.xyz;
    light = vertexLight;
    gl_Position = vec4(positionAndOffset.xy, 0.0, 1.0);
}
