#if defined(TEXTURED) || defined(EMISSIVE) || defined(WIRES)
#define MAPPED
between vec2 uv;
#endif
#ifndef CASTER
centroid between vec3 place;
centroid between vec3 normal;
centroid between vec4 colour;
#ifdef PLAIN
const vec4 finish = vec4(0.0);
#else
centroid between vec4 finish; // glow, night glow, gloss, shelter
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;
layout(location = 4) in vec4 inFinish;
layout(location = 5) in mat3x4 placing;

void main() {
  vec3 position = vec4(inPosition, 1.0) * placing;
#ifdef SUNSHADE
  vec3 fall = -vec3(lightDirection.x, 0.0, lightDirection.z) / max(lightDirection.y, 0.55) * (inUv.x * (1.0 - lightDirection.w));
  position += fall - vec3(0.0, dot(fall, inNormal) / inNormal.y, 0.0);
#endif
#ifdef MAPPED
  uv = inUv;
#endif
#ifdef WIRES
  // uv becomes the distance from the wire's axis, and its radius.
  vec3 sideways = normalize(cross(vec4(inNormal, 0.0) * placing, position));
  uv.x *= inUv.y + length(position) * up.w;
  position += sideways * uv.x;
#endif
#ifdef CASTER
  gl_Position = toShadow * vec4(position, 1.0);
#else
  gl_Position = toClip * vec4(position, 1.0);
  place = position;
  normal = vec4(inNormal, 0.0) * placing;
  colour = inColour;
#ifndef PLAIN
  finish = inFinish;
#endif
#endif
#ifdef BACKDROP
  gl_Position.z = gl_Position.w * 0.999999;
#endif
}

#elif defined(CASTER)
void main() {
#ifdef TEXTURED
  if (texture(picture, uv).a < 0.5) discard;
#endif
}

#else
uniform vec4 tint;
uniform vec4 emission; // w: gloss
uniform vec4 manner;   // weathered, printed
uniform vec4 blending; // see-through, additive, 1 / fading distance
uniform sampler2D emissionMap;
uniform sampler2DShadow shadowMap;

#ifdef UNLIT
const float unlit = 1.0;
#else
const float unlit = 0.0;
#endif
#ifdef INDOORS
const float indoors = 1.0;
#else
const float indoors = 0.0;
#endif
const float fadeStart = 0.8;
const vec3 lamplight = vec3(1.0, 0.8, 0.48);

float sunlitShare(vec3 n) {
#ifdef SHADOWED
  vec3 seen = (toShadow * vec4(place + (n * 1.8 + lightDirection.xyz) * direct.w, 1.0)).xyz;
  vec3 at = seen * 0.5 + 0.5;
  const vec3 aside = vec3(0.55, 0.35, 0.0) / 2048.0;
  float lit = (texture(shadowMap, at + aside) + texture(shadowMap, at - aside)) * 0.5;
  return mix(lit, 1.0, saturate(max(abs(seen.x), abs(seen.y)) * 6.0 - 5.0));
#else
  return 1.0;
#endif
}

vec3 lamps(vec3 n) {
  vec3 sum = vec3(0.0);
#ifdef LAMPS
  vec3 toSpot = spotPlace.xyz - place;
  float reach = max(length(toSpot), 0.01);
  float cone = saturate((-dot(toSpot, spotDirection.xyz) / reach - spotDirection.w) / (1.0 - spotDirection.w) * 1.4);
  float left = saturate(1.0 - reach * spotPlace.w);

  // A headlight only grazes the track, and would show nothing of it by the cosine alone.
  sum += spotColour.rgb * (cone * cone * left * left * saturate(dot(n, toSpot) / reach * 0.6 + 0.45) * (1.0 - indoors));
  for (int i = 0; i < 4; i++) {
    vec3 toLamp = pointPlaces[i].xyz - place;
    reach = max(length(toLamp), 0.01);
    left = saturate(1.0 - reach * pointPlaces[i].w);
    sum += pointColours[i].rgb * (left * left * saturate(dot(n, toLamp) / reach * 0.7 + 0.3));
  }
#endif
  return sum;
}

// Lights are summed as energies, the squares of how they look.
vec3 lightOn(vec3 n, float sunlit) {
  float open = 1.0 - finish.w;
  vec3 skylight = ambient.rgb * mix(vec3(0.8, 0.74, 0.62), vec3(1.0), n.y * 0.5 + 0.5);
  float facing = saturate(dot(n, lightDirection.xyz) * 0.92 + 0.08);
  vec3 outdoors = skylight * skylight + direct.rgb * direct.rgb * (facing * sunlit * open);

  // In a tunnel the day leaves the train too; the lining has its own darkness baked in.
  outdoors *= 1.0 - 0.9 * glow.w * open * saturate(3.0 - length(place) * 0.04);
  vec3 room = (ambient.rgb + direct.rgb * 0.3) * (0.86 + 0.14 * n.y + 0.07 * dot(n, lightDirection.xyz)) * (1.0 - 0.6 * glow.w);
  return sqrt(mix(outdoors, room * room, indoors) + lamps(n));
}

void main() {
  float distance = length(place);
  vec3 direction = place / distance;
  vec3 n = normalize(normal) * (gl_FrontFacing ? 1.0 : -1.0);
  vec4 base = colour * tint;
  vec3 air = haze(direction);

#ifdef BACKDROP
  n = normalize(normal);
  vec3 land = mix(base.rgb, vec3(0.92, 0.94, 0.97), zenith.w * 0.7) * lightOn(n, 1.0);
  land = mix(mix(land, mix(air, zenith.rgb, 0.5), finish.z), lamplight * 1.5, finish.y * moon.w);
  pixel = vec4(mix(air, land, base.a * saturate(1.0 - horizon.w * 1.25)), 1.0);
#else
#ifdef TEXTURED
  vec4 texel = texture(picture, uv, -0.6 * manner.y);
  base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef WIRES
  float pixelSize = distance * up.w * 1.3;
  base.a *= saturate(min(uv.y + pixelSize * 0.5 - abs(uv.x), uv.y * 2.0) / pixelSize);
  n = vec3(0.0, 1.0, 0.0);
#endif
#ifdef PLAIN
  float gloss = 0.0;
#else
  float gloss = saturate(finish.z + emission.w);
#endif
#ifdef WATER
  vec2 at = (place.xz + eye.xz) / 60.0;
  vec2 ripple = texture(noise, at * vec2(1.0, 2.0) + eye.w * 0.006).gb + texture(noise, at.yx * 4.0 - eye.w * 0.013).bg - 1.0;
  n = normalize(n + vec3(ripple.x, 0.0, ripple.y) * (0.3 / (1.0 + distance * 0.012)));
  gloss = 1.0;
#endif
  float snow = zenith.w * manner.x * saturate(n.y * 3.0 - 0.7) * saturate(1.0 - finish.w * 2.0) * 0.93;
  base.rgb = mix(base.rgb, vec3(0.8, 0.83, 0.88) + 0.28 * base.g, snow);

  float sunlit = sunlitShare(n);
  vec3 shade = base.rgb * lightOn(n, sunlit);

  vec3 mirrored = reflect(direction, n);
  float grazing = 1.0 - abs(dot(direction, n));
  float outdoors = (1.0 - finish.w) * (1.0 - 0.85 * indoors);
  float sheen = gloss * (0.07 + 0.6 * grazing * grazing * grazing) * outdoors;
  vec3 mirroredSky = mix(horizon.rgb, zenith.rgb, saturate(mirrored.y * 1.8));
  vec3 surroundings = mix(ambient.rgb * 0.4, mirroredSky, saturate(mirrored.y * 7.0 + 0.7));
  float glint = saturate(1.0 - (1.0 - dot(mirrored, lightDirection.xyz)) * (6.0 + 34.0 * gloss));
  shade = mix(shade, surroundings, sheen)
    + direct.rgb * (glint * glint * glint * gloss * sunlit * outdoors * 0.55 * (1.0 - lightDirection.w));

  vec3 given = emission.rgb;
#ifdef EMISSIVE
  given *= texture(emissionMap, uv).rgb;
#endif
  float shine = max(finish.x, unlit);

  // Up to a half, night glow is lamplight falling on the surface; beyond it, the surface is the lamp.
  float lit = saturate(finish.y * 2.5 - 1.35) * moon.w;
  shade += base.rgb * lamplight * (min(finish.y, 0.5) * 1.7 * moon.w * saturate(1.25 - ambient.g));
  shade = mix(mix(shade, lamplight * (0.82 + 0.4 * base.rgb), lit), base.rgb, shine) + given;

  float far = distance / forward.w;
  float thin = far * (0.16 + 0.26 * far);
  float thick = 1.0 - exp2(-distance * horizon.w * horizon.w * 0.022);
  float hazed = 1.0 - (1.0 - thin * (1.0 - 0.6 * max(finish.x, lit))) * (1.0 - thick);
  shade = mix(shade, air * (1.0 - blending.y) * (1.0 - 0.92 * glow.w * finish.w), hazed);

  float cover = mix(1.0, saturate(base.a + sheen * 0.6), blending.x) * (1.0 - smoothstep(fadeStart, 0.99, far));
  cover *= saturate(2.2 - 2.2 * distance * blending.z);
  pixel = vec4(shade * cover, cover * (1.0 - blending.y));
#ifdef TEXTURED
  // Dials and lettering are smooth already. Alpha tells one such surface from the next, so that only their outlines are smoothed.
  if (manner.y * ambient.w * fwidth(uv.x + uv.y) > 0.0)
    pixel.a = 0.8 * fract(log2(distance) * 1.5 + dot(n, vec3(0.31, 0.47, 0.23)));
#endif
#ifdef CUTOUT
  // Last of all: once a pixel is discarded, its neighbours' picture look-ups are undefined.
  if (base.a < 0.5) discard;
#endif
#endif
}
#endif
