// The shape in one colour, each instance moved on the screen in another of eight directions.

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 models[1];
uniform float width;

void main()
{
    // Nearer by a little, or the ground that the shape stands on would hide its lower edge.
    vec3 world = (models[0] * vec4(position, 1.0)).xyz;
    vec4 nearer = worldToClip * vec4(mix(world, eye.xyz, 0.02), 1.0);
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.z = nearer.z / nearer.w * gl_Position.w;

    float angle = radians(45.0) * float(gl_InstanceID);
    gl_Position.xy += vec2(cos(angle) * viewSize.y / viewSize.x, sin(angle)) * width / 500.0 * gl_Position.w;
}
#endif

#ifdef FRAGMENT
uniform vec4 color;
out vec4 result;

void main()
{
    result = color;
}
#endif
