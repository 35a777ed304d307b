// Matt surfaces are lit at their vertices, which looks the same on low-poly shapes and is far cheaper.
#ifdef PER_PIXEL
in vec4 vColor;
in vec3 vNormal;
in vec3 vSight;
flat in vec2 vFinish;
#else
in vec4 vSunny;
in vec3 vShaded;
#endif
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif
in vec2 vPlace;
out vec4 result;

#ifdef SHADOWED
in vec3 vNearShadow;
in vec3 vFarShadow;
uniform sampler2DShadow shadows;

// The two bands lie side by side in one square texture.
const float Texel = 1.0 / 2048.0;
const float FadeMetres = 12.0;

float readAround(vec3 at, vec2 texels) {
    vec3 offset = vec3(texels * Texel, 0.0);
    return 0.5 * (texture(shadows, at + offset) + texture(shadows, at - offset));
}

float sunShare() {
    bool isNear = vPlace.y < shadowBands.x;
    vec3 map = clamp(isNear ? vNearShadow : vFarShadow, -0.995, 0.995);
    vec3 at = map * vec3(0.25, 0.5, 0.5) + vec3(isNear ? 0.25 : 0.75, 0.5, 0.5);
#ifdef FINE_SHADOWS
    float share = 0.5 * (readAround(at, vec2(0.9, 0.4)) + readAround(at, vec2(-0.4, 0.9)));
#else
    float share = readAround(at, vec2(0.5));
#endif
    return max(share, clamp(1.0 + (vPlace.y - shadowBands.y) / FadeMetres, 0.0, 1.0));
}
#else
float sunShare() { return 1.0; }
#endif

vec4 litColor() {
#ifdef PER_PIXEL
    vec4 surface = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
    surface *= vec4(toLinear(texel.rgb / max(texel.a, 0.004)), texel.a);
#endif
    vec3 sunny, shaded;
    illuminate(surface.rgb, vFinish, normalize(vNormal), normalize(vSight), sunny, shaded);
    return vec4(mix(shaded, sunny, sunShare()), surface.a);
#else
    return vec4(mix(vShaded, vSunny.rgb, sunShare()), vSunny.a);
#endif
}

void main() {
    result = litColor();
    float clear = 1.0 - clamp((vPlace.y - fog.x) * fog.y, 0.0, 1.0);
    result.rgb = mix(skyColor(vPlace.x / max(vPlace.y, 1.0)), result.rgb, clear * clear);
#ifdef SOLID
    result.a = 1.0;
#else
    result.rgb *= result.a;
#endif
}
