uniform vec2 stageSize;

layout(location = 0) in vec4 positionAndPoint;
layout(location = 1) in vec4 vertexShape;
layout(location = 2) in vec4 vertexStyle;
layout(location = 3) in vec4 vertexFill;
layout(location = 4) in vec4 vertexRim;
layout(location = 5) in vec4 vertexShadow;

noperspective out vec2 point;
noperspective out vec4 fill;
flat out vec4 shape, style, rim, shadow;

void main() {
    point = positionAndPoint.zw;
    shape = vertexShape;
    style = vertexStyle;
    fill = vertexFill;
    rim = vertexRim;
    shadow = vertexShadow;
    gl_Position = vec4((positionAndPoint.xy / stageSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
