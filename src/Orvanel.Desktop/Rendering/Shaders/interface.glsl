between vec2 uv;
between vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColour;
uniform vec4 window;

void main() {
  gl_Position = vec4(inPosition / window.xy * 2.0 - 1.0, 0.0, 1.0);
  uv = inUv;
  colour = vec4(inColour.rgb * inColour.a, inColour.a);
}
#else
void main() { pixel = texture(picture, uv) * colour; }
#endif
