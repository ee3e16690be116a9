// style.x picks what is drawn:
//   0 a picture    point: in the atlas     style.y: how grey
//   1 a character  point: in the atlas, or on the sheet when style.w is 1
//                  style.y, style.z: scale and offset from its distance field to coverage
//   2 a box        point: from its centre  style.y: pixels to a unit, style.z: 1 / shadow blur, style.w: shadow drop
//                  shape: half its size, corner radius, rim width
uniform sampler2D atlas;
uniform sampler2D sheet;

noperspective in vec2 point;
noperspective in vec4 fill;
flat in vec4 shape, style, rim, shadow;
out vec4 result;

float outsideBox(vec2 at) {
    vec2 beyond = abs(at) - shape.xy + shape.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
}

vec4 box() {
    float outside = outsideBox(point);
    float onBox = clamp(0.5 - outside * style.y, 0.0, 1.0);
    float onFill = clamp(0.5 - (outside + shape.w) * style.y, 0.0, 1.0);
    float inShadow = clamp(1.0 - outsideBox(point - vec2(0.0, style.w)) * style.z, 0.0, 1.0);
    return mix(shadow * inShadow * inShadow, mix(rim, fill, onFill), onBox);
}

void main() {
    if (style.x > 1.5) {
        result = box();
    } else {
        vec4 texel = textureLod(atlas, point, 0.0);
        vec4 picture = vec4(mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.55, 0.15))), style.y), texel.a);
        float distance = style.w > 0.5 ? textureLod(sheet, point, 0.0).r : texel.a;
        result = fill * (style.x > 0.5 ? vec4(clamp(distance * style.y + style.z, 0.0, 1.0)) : picture);
    }
}
