// One triangle over the whole view, on the far plane.

VARYING vec3 direction;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    vec4 point = clipToWorld * vec4(corner, 0.9, 1.0);
    direction = point.xyz / point.w - eye.xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    float height = normalize(direction).y;
    float low = 1.0 - height;

    // Below the horizon the colour changes late, so that a hazy sea ends without a seam.
    vec3 below = mix(horizon.rgb, nadir.rgb, smoothstep(0.05, 0.7, -height));
    result = vec4(height > 0.0 ? mix(zenith.rgb, horizon.rgb, low * low * low) : below, 1.0);
}
#endif
