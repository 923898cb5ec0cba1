between vec2 uv;

#ifdef VERTEX
void main() {
  gl_Position = vec4(coverCorner(gl_VertexID), 0.0, 1.0);
  uv = gl_Position.xy * 0.5 + 0.5;
}
#else
uniform vec4 stride;

vec4 nearby(ivec2 offset) {
  return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1), 0);
}

float brightness(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

// Finds which way an edge runs through this pixel and averages along it.
vec3 smoothed() {
  vec4 middle = nearby(ivec2(0));
  mat4 around = transpose(mat4(nearby(ivec2(-1, -1)), nearby(ivec2(1, -1)), nearby(ivec2(-1, 1)), nearby(ivec2(1, 1))));
  if (middle.a < 0.9 && all(lessThan(abs(around[3] - middle.a), vec4(0.02)))) return middle.rgb;

  vec4 corners = around * vec4(0.3, 0.59, 0.11, 0.0);
  float darkest = min(brightness(middle.rgb), min(min(corners.x, corners.y), min(corners.z, corners.w)));
  float brightest = max(brightness(middle.rgb), max(max(corners.x, corners.y), max(corners.z, corners.w)));

  vec2 along = vec2(dot(corners, vec4(-1, -1, 1, 1)), dot(corners, vec4(1, -1, 1, -1)));
  along = clamp(along / (min(abs(along.x), abs(along.y)) + max(brightest * 0.1, 0.008)), -7.0, 7.0);
  along /= vec2(textureSize(picture, 0));
  vec3 near = (textureLod(picture, uv - along / 6.0, 0.0).rgb + textureLod(picture, uv + along / 6.0, 0.0).rgb) * 0.5;
  vec3 wide = near * 0.5
    + (textureLod(picture, uv - along * 0.5, 0.0).rgb + textureLod(picture, uv + along * 0.5, 0.0).rgb) * 0.25;
  return brightness(wide) < darkest || brightness(wide) > brightest ? near : wide;
}

void main() {
#if defined(SMOOTH)
  pixel = vec4(smoothed(), 1.0);
#elif defined(BLUR)
  pixel = texture(picture, uv) * 0.227
    + (texture(picture, uv + stride.xy * 1.385) + texture(picture, uv - stride.xy * 1.385)) * 0.316
    + (texture(picture, uv + stride.xy * 3.231) + texture(picture, uv - stride.xy * 3.231)) * 0.070;
#else
  pixel = vec4(texture(picture, uv).rgb, 1.0);
#endif
}
#endif
