// A shape without colour, for the shadow map.

#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 models[BATCH];

void main()
{
    gl_Position = worldToShadow * (models[gl_InstanceID] * vec4(position, 1.0));
    gl_Position.xyz = gl_Position.xyz * 2.0 - 1.0;
}
#endif

#ifdef FRAGMENT
void main()
{
}
#endif
