uniform sampler2D shadows;
uniform vec4 window; // corner and size, in the shadow map

noperspective in vec2 uv;
out vec4 result;

void main() {
    vec2 point = window.xy + uv * window.zw;
    result = point == clamp(point, 0.0, 1.0) ? textureLod(shadows, point, 0.0) : vec4(0.0);
}
