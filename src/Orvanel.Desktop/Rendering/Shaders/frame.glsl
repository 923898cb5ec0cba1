// Shared by every shader. Positions are measured from the camera. The fields match FrameUniforms.cs.
layout(std140) uniform Frame {
  mat4 toClip;
  mat4 toShadow;
  vec4 forward;        // w: view distance
  vec4 right;          // right and up reach the edges of the view
  vec4 up;             // w: the size of a pixel, one unit away
  vec4 eye;            // w: seconds
  vec4 sun;            // w: night
  vec4 moon;           // w: how far the lamps are lit
  vec4 lightDirection; // w: dullness
  vec4 zenith;         // w: snow
  vec4 horizon;        // w: fog
  vec4 glow;           // w: how far the camera is into a tunnel
  vec4 direct;         // w: the size of a shadow texel
  vec4 ambient;        // w: 1 when edges are smoothed afterwards
  vec4 clouds;         // cover, gloom, drift
  vec4 spotPlace;      // w: 1 / range
  vec4 spotDirection;  // w: cosine of the cone's edge
  vec4 spotColour;
  vec4 pointPlaces[4];
  vec4 pointColours[4];
};

uniform sampler2D picture;
uniform sampler2D noise;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The colour of the air in a direction: warmer towards a low sun.
vec3 haze(vec3 direction) {
  float towardsSun = dot(direction, sun.xyz) * 0.5 + 0.5;
  towardsSun *= towardsSun;
  towardsSun *= towardsSun;
  return horizon.rgb + glow.rgb * (towardsSun * towardsSun * 0.5);
}

vec3 clearSky(vec3 direction) {
  float low = 1.0 - saturate(direction.y);
  low *= low;
  return mix(zenith.rgb, haze(direction), low * low);
}

// The corners of one triangle that covers the whole target.
vec2 coverCorner(int index) { return vec2(index == 1 ? 3.0 : -1.0, index == 2 ? 3.0 : -1.0); }
