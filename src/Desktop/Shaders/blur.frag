// A tent filter over nine samples. It keeps only what is brighter than the threshold, when there is one.
uniform sampler2D source;
uniform vec2 spacing;
uniform float threshold;

noperspective in vec2 uv;
out vec4 result;

vec4 tap(float x, float y) {
    vec4 colour = textureLod(source, uv + vec2(x, y) * spacing, 0.0);
    float peak = max(colour.r, max(colour.g, colour.b));
    return threshold > 0.0 ? colour / max(peak, 1.0) * clamp((peak - threshold) * 3.0, 0.0, 1.0) : colour;
}

void main() {
    vec4 corners = tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0);
    vec4 sides = tap(0.0, -1.0) + tap(0.0, 1.0) + tap(-1.0, 0.0) + tap(1.0, 0.0);
    result = (corners + sides * 2.0 + tap(0.0, 0.0) * 4.0) / 16.0;
}
