in vec2 vPoint;
out vec4 result;

void main() {
    vec3 sight = forward.xyz + halfRight.xyz * vPoint.x + halfUp.xyz * vPoint.y;
    // Without perspective there is no horizon, so the whole gradient is spread over the view.
    result = vec4(skyColor(mix(0.2 + 0.2 * vPoint.y, normalize(sight).y, eye.w)), 1.0);
}
