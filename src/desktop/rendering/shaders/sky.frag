in vec2 vPoint;
out vec4 result;

void main() {
    float elevation = forward.y + halfRight.y * vPoint.x + halfUp.y * vPoint.y;
    // Without perspective there is no horizon, so the whole gradient is spread over the view.
    result = vec4(skyColor(mix(0.2 + 0.2 * vPoint.y, elevation, eye.w)), 1.0);
}
