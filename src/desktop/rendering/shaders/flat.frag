in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
#endif
out vec4 result;

void main() {
    result = vColor;
#ifdef TEXTURED
    result *= texture(picture, vUv);
#endif
#ifdef SOLID
    result.a = 1.0;
#endif
}
