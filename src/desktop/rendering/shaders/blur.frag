in vec2 vPoint;
uniform sampler2D picture;
out vec4 result;

void main() {
#ifdef UPRIGHT
    vec2 stride = vec2(0.0, 1.0) / vec2(textureSize(picture, 0));
#else
    vec2 stride = vec2(1.0, 0.0) / vec2(textureSize(picture, 0));
#endif
    // A bell curve nine texels wide; each outer read falls between two of them.
    vec2 uv = 0.5 + 0.5 * vPoint;
    result = 0.227 * texture(picture, uv)
        + 0.316 * (texture(picture, uv + 1.385 * stride) + texture(picture, uv - 1.385 * stride))
        + 0.0705 * (texture(picture, uv + 3.231 * stride) + texture(picture, uv - 3.231 * stride));
}
