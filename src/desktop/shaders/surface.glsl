// Lit and unlit surfaces. Light is summed in linear space for each vertex, once with the sun and once without, and
// turned back there with a gamma of 2. Flat faces lose nothing by that, and a pixel has only to choose between the two.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 coordinate;
layout(location = 3) in vec4 vertexColor;

uniform mat4 models[BATCH];
uniform vec4 color;
uniform vec4 emission;
uniform vec4 tiling;
#endif

VARYING vec4 bright;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef LIT
VARYING float depth;
#endif
#ifdef SHADOWED
VARYING vec3 shaded;
VARYING vec3 inShadowMap;
#endif

#ifdef VERTEX
vec3 worldNormal(mat4 model)
{
    // The cofactors keep normals upright under uneven scale, without an inverse.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 turned = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal;
    return normalize(dot(x, cross(y, z)) < 0.0 ? -turned : turned);
}

vec3 under(vec3 light, vec3 paint)
{
    return paint * sqrt(light) + emission.rgb;
}

void main()
{
    mat4 model = models[gl_InstanceID];
    vec4 world = model * vec4(position, 1.0);
    vec4 paint = color * vertexColor;
    gl_Position = worldToClip * world;
    bright = paint;
#ifdef TEXTURED
    uv = coordinate * tiling.xy + tiling.zw;
#endif
#ifdef LIT
    vec3 facing = worldNormal(model);
    float sunward = max(dot(facing, toSun.xyz), 0.0);
    vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, facing.y * 0.5 + 0.5);
    bright.rgb = under(ambient + sunLight.rgb * sunward, paint.rgb);
    depth = dot(world.xyz - eye.xyz, ahead.xyz);
#endif
#ifdef SHADOWED
    shaded = under(ambient + sunLight.rgb * sunward * (1.0 - toSun.w), paint.rgb);

    // Looked up a little off the surface, the more the steeper the light grazes it, so that it does not shade itself.
    float lift = shadowTexel.y * (0.5 + 2.0 * sqrt(1.0 - min(sunward * sunward, 1.0)));
    inShadowMap = (worldToShadow * vec4(world.xyz + facing * lift, 1.0)).xyz;
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 result;

#ifdef SHADOWED
// A tent filter over 3x3 texels from four bilinear comparisons.
float sunshine()
{
    vec2 texel = inShadowMap.xy / shadowTexel.x + 0.5;
    vec2 part = fract(texel);
    vec2 lowWeight = 3.0 - 2.0 * part, highWeight = 1.0 + 2.0 * part;
    vec2 low = (floor(texel) - 1.5 + (2.0 - part) / lowWeight) * shadowTexel.x;
    vec2 high = (floor(texel) + 0.5 + part / highWeight) * shadowTexel.x;
    float z = min(inShadowMap.z, 1.0);
    return (lowWeight.x * lowWeight.y * texture(shadowMap, vec3(low, z))
        + highWeight.x * lowWeight.y * texture(shadowMap, vec3(high.x, low.y, z))
        + lowWeight.x * highWeight.y * texture(shadowMap, vec3(low.x, high.y, z))
        + highWeight.x * highWeight.y * texture(shadowMap, vec3(high, z))) / 16.0;
}
#endif

void main()
{
    result = bright;
#ifdef SHADOWED
    result.rgb = mix(shaded, bright.rgb, max(sunshine(), min(depth * shadowFade.x + shadowFade.y, 1.0)));
#endif
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif
#ifdef LIT
    result.rgb = mix(result.rgb, horizon.rgb, clamp(depth * haze.x + haze.y, 0.0, 1.0));
#endif
#ifdef OPAQUE
    result.a = 1.0;
#endif
}
#endif
