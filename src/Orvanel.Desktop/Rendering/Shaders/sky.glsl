between vec3 ray;

#ifdef VERTEX
void main() {
  gl_Position = vec4(coverCorner(gl_VertexID), 1.0, 1.0);
  ray = forward.xyz + right.xyz * gl_Position.x + up.xyz * gl_Position.y;
}
#else
// At most one star in each cell of a grid laid over the dome.
float stars(vec3 direction) {
  vec2 place = direction.xz / (abs(direction.y) + 1.0) * 130.0;
  vec3 chance = fract(floor(place).xyx * vec3(0.1031, 0.1030, 0.0973));
  chance += dot(chance, chance.yxz + 33.33);
  chance = fract((chance.xxy + chance.yzz) * chance.zyx);
  float spot = saturate(1.0 - length(fract(place) - 0.2 - chance.xy * 0.6) * 7.0);
  return spot * saturate(chance.z * 7.0 - 5.7) * saturate(direction.y * 6.0);
}

// By day the moon and stars are not worked out at all: a software renderer pays for every line, shown or not.
vec3 heavenlyBodies(vec3 direction) {
  float fromSun = length(direction - sun.xyz);
  float sunlight = saturate((0.024 - fromSun) * 400.0) + 0.0016 / (fromSun * fromSun + 0.0035);
  vec3 bodies = vec3(1.0, 0.86, 0.6) * sunlight * saturate(direction.y * 40.0) * (1.0 - sun.w);
#ifdef NIGHT
  float fromMoon = length(direction - moon.xyz);
  float fromDarkSide = length(direction - moon.xyz - vec3(0.011, 0.005, 0.009));
  float crescent = saturate((0.02 - fromMoon) * 700.0) * (0.1 + 0.9 * saturate((fromDarkSide - 0.015) * 300.0));
  float moonlight = crescent + 0.0006 / (fromMoon * fromMoon + 0.006) + stars(direction);
  bodies += vec3(0.85, 0.9, 1.0) * moonlight * sun.w;
#endif
  return bodies;
}

void main() {
  vec3 direction = normalize(ray);
  vec3 air = haze(direction);
  vec3 colour = clearSky(direction) + heavenlyBodies(direction) * (1.0 - lightDirection.w);

  vec2 place = direction.xz / (max(direction.y, 0.0) + 0.16) * 0.115 + vec2(clouds.z, 0.37);
  vec2 shape = texture(noise, place).rg;
  float density = shape.r + (texture(noise, place * 3.7 + clouds.z).b - 0.5) * 0.22 - mix(0.76, 0.14, clouds.x);
  float thickness = saturate(density * mix(3.2, 1.5, lightDirection.w) + (shape.g - 0.5) * sun.x);
  vec3 inSunshine = ambient.rgb * 0.85 + direct.rgb * vec3(0.52, 0.5, 0.5) + (air - horizon.rgb);
  vec3 lit = mix(inSunshine, horizon.rgb * 1.04, lightDirection.w);
  vec3 shaded = mix(mix(horizon.rgb, ambient.rgb, 0.55), horizon.rgb * (0.78 - 0.3 * clouds.y), lightDirection.w);
  vec3 cloud = mix(lit, shaded, thickness) * (1.0 - 0.42 * sun.w * (1.0 - lightDirection.w));
  float presence = smoothstep(0.0, 0.11, density) * smoothstep(0.015, 0.2, direction.y);
  colour = mix(colour, cloud, presence * 0.95);

  colour = mix(colour, air, horizon.w * saturate(1.15 - direction.y * 0.5));
  pixel = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0, 1.0);
}
#endif
