uniform sampler2D atlas;

in vec2 point;
flat in vec4 colour;
out vec4 result;

void main() {
    result = textureLod(atlas, point, 0.0) * colour;
}
