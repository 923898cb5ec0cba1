between vec2 uv;

#ifdef VERTEX
void main() {
  gl_Position = vec4(coverCorner(gl_VertexID), 0.0, 1.0);
  uv = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform vec4 stride;

void main() {
#ifdef BLUR
  pixel = texture(picture, uv) * 0.227
    + (texture(picture, uv + stride.xy * 1.385) + texture(picture, uv - stride.xy * 1.385)) * 0.316
    + (texture(picture, uv + stride.xy * 3.231) + texture(picture, uv - stride.xy * 3.231)) * 0.070;
#else
  pixel = vec4(texture(picture, uv).rgb, 1.0);
#endif
}
#endif
