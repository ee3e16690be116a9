uniform sampler2D floorMap;

in vec3 litColour;
in vec3 poolColour;
in vec4 ownColour;
in vec4 floorPoint;
out vec4 result;

const vec3 shadeTakes = vec3(0.6, 0.63, 0.48);

vec3 standardColour() {
    vec4 floorLight = textureLod(floorMap, floorPoint.xy, 0.0);
    float shade = clamp((floorLight.a - floorPoint.z) * 3.0, 0.0, 1.0);
    vec3 lit = (litColour + poolColour * floorLight.rgb) * (1.0 - shadeTakes * shade);

    // Highlights roll off towards white and never pass it: only what glows may bloom.
    vec3 over = max(lit - 0.8, 0.0);
    lit += over * 0.2 / (over + 0.2) - over;
    return min(lit + ownColour.rgb, 1.0) * (1.0 + floorPoint.w * 0.7);
}

#ifndef CUSTOM
void main() {
    result = vec4(standardColour(), ownColour.a);
}
#else
// A material's own GLSL follows this file. It defines shade(), which returns a colour with straight alpha or
// discards, and may use all that is declared here and a vec4 uniform for each of the material's parameters.
// On the inside of a double-sided mesh the normal points inwards.
uniform vec3 eye, skyLight, groundLight, keyLight, keyDirection;
uniform mat4 worldToLocal;
uniform float time, fade;

in vec3 position, normal; // in the world
in vec4 colour;           // the vertex's, times the material's

vec4 shade();

void main() {
    vec4 own = shade();
    result = vec4(own.rgb, ownColour.a > 0.0 ? 1.0 : 0.0) * own.a * fade;
}
#endif
