uniform mat4 toClip;
uniform float fade;

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexPoint;
layout(location = 2) in vec4 vertexColour;

out vec2 point;
flat out vec4 colour;

void main() {
    point = vertexPoint;
    colour = vertexColour * fade;
    gl_Position = toClip * vec4(position, 1.0);
}
