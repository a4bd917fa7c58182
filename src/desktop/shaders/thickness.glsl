// Under a blend that keeps the maximum, red ends as the farthest back face's depth and green as one minus the
// nearest front face's. Red plus green minus one is then the thickness, in tenths of a unit to a step of 1/255.

VARYING float depth;

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 models[1];

void main()
{
    vec4 world = models[0] * vec4(position, 1.0);
    depth = dot(world.xyz - eye.xyz, ahead.xyz) / 25.5;
    gl_Position = worldToClip * world;
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    result = gl_FrontFacing ? vec4(0.0, 1.0 - depth, 0.0, 1.0) : vec4(depth, 0.0, 0.0, 1.0);
}
#endif
