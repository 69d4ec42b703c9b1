layout(location = 0) in vec4 place;
layout(location = 1) in vec2 textureSpot;
layout(location = 2) in vec4 shapeIn;
layout(location = 3) in vec3 edgeIn;
layout(location = 4) in vec4 fillIn;
layout(location = 5) in vec4 borderColorIn;

uniform vec2 screenSize;

out vec2 local;
out vec2 uv;
out vec4 fill;
flat out vec4 shape;
flat out vec3 edge;
flat out vec4 borderColor;

void main()
{
    local = place.zw;
    uv = textureSpot;
    shape = shapeIn;
    edge = edgeIn;
    fill = vec4(fillIn.rgb * fillIn.a, fillIn.a);
    borderColor = vec4(borderColorIn.rgb * borderColorIn.a, borderColorIn.a);
    gl_Position = vec4((place.xy / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
