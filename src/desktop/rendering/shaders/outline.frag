in vec2 vPoint;
uniform sampler2D picture;
uniform vec4 ink;
// In texels.
uniform float width;
out vec4 result;

void main() {
    vec2 uv = 0.5 + 0.5 * vPoint;
    vec2 texel = width / vec2(textureSize(picture, 0));
    // Copies of the picture in ink, each shifted another way and laid over the last; the ink darkens each copy's own
    // colours, and the picture goes over them all.
    vec4 line = vec4(0.0);
    for (int i = 0; i < 8; i++) {
        float angle = 0.7853982 * float(i);
        vec4 copy = texture(picture, uv - vec2(cos(angle), sin(angle)) * texel);
        line = vec4(ink.rgb * copy.rgb, copy.a) + (1.0 - copy.a) * line;
    }
    vec4 model = texture(picture, uv);
    result = model + (1.0 - model.a) * line;
}
