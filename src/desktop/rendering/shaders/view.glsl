// Put in front of every shader. The layout matches ViewBlock.cs.
layout(std140) uniform View {
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 eye;          // w: 1 with perspective, 0 without
    vec4 forward;
    vec4 halfRight;    // from the middle of the view to its edge, one unit ahead
    vec4 halfUp;
    vec4 toSun;
    vec4 sunLight;     // lights are linear
    vec4 fillLight;
    vec4 bounceLight;
    vec4 skyTop;       // sky colours are as displayed
    vec4 skyHorizon;
    vec4 fog;          // start, 1 / length
    vec4 shadowBands;  // end of the near band, end of all shadows, near texel size, far texel size
};

// Light is summed in linear space and encoded here, so that blending and the interface work on colours as authored.
// The curve follows sRGB closely without a power, and toLinear is its exact inverse.
const float Bend = 0.14;

vec3 toDisplay(vec3 light) {
    light = min(light, 1.0);
    return (1.0 + Bend) * sqrt(light) - Bend * light;
}

vec3 toLinear(vec3 color) {
    vec3 root = ((1.0 + Bend) - sqrt((1.0 + Bend) * (1.0 + Bend) - 4.0 * Bend * min(color, 2.0))) / (2.0 * Bend);
    return root * root;
}

vec3 skyColor(float elevation) {
    float low = 1.0 - clamp(elevation * 1.5, 0.0, 1.0);
    return mix(skyTop.rgb, skyHorizon.rgb, low * low * low);
}
