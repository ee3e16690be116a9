// Takes the stairs off edges without multisampling, by averaging a little way along each edge.
uniform sampler2D scene;
uniform vec2 pixel;

noperspective in vec2 uv;
out vec4 result;

vec3 colourAt(vec2 offset) {
    return textureLod(scene, uv + offset * pixel, 0.0).rgb;
}

float brightness(vec2 offset) {
    return dot(colourAt(offset), vec3(0.35, 0.5, 0.15));
}

void main() {
    // Three samples, each between pixels, are enough to tell which way the brightness runs.
    float upperLeft = brightness(vec2(-0.6, 0.4));
    float upperRight = brightness(vec2(0.6, 0.4));
    float below = brightness(vec2(0.0, -0.7));
    vec2 slope = vec2(upperRight - upperLeft, (upperLeft + upperRight) * 0.5 - below);
    vec2 along = vec2(-slope.y, slope.x) * (0.8 / (length(slope) + 0.015));
    result = vec4((colourAt(along) + colourAt(-along)) * 0.5, 1.0);
}
