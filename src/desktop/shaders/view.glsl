// What every shader knows of the picture being drawn. The layout is that of ViewData.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 clipToWorld;
    mat4 worldToShadow;
    vec4 eye;
    vec4 ahead;
    vec4 toSun;        // w: the shadows' strength
    vec4 sunLight;     // linear, like the ambient light
    vec4 ambientAbove;
    vec4 ambientBelow;
    vec4 zenith;       // sRGB, like the rest of the sky
    vec4 horizon;
    vec4 nadir;
    vec2 haze;         // amount = distance * x + y
    vec2 shadowTexel;  // its side in the shadow map and in the world
    vec2 viewSize;     // in pixels
    vec2 shadowFade;   // amount = distance * x + y
};
