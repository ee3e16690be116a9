uniform sampler2D scene;
uniform sampler2D halo;
uniform float strength;

noperspective in vec2 uv;
out vec4 result;

void main() {
    vec4 colour = textureLod(scene, uv, 0.0);
    vec3 light = 1.0 - exp(-textureLod(halo, uv, 0.0).rgb * strength);
    // Screened, not added, so that neon keeps its hue inside its own halo.
    vec3 base = colour.rgb / max(1.0, max(colour.r, max(colour.g, colour.b)));
    result = vec4(base + light * (1.0 - base), min(colour.a, 1.0));
}
