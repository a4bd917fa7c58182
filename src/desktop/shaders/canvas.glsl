// Every quad of the UI: plain, a picture or a glyph, cut to a rounded box. See UiVertex for the inputs.

VARYING vec2 source;
VARYING vec2 fromMiddle;
flat VARYING vec4 color;
flat VARYING vec2 halfSize;
flat VARYING vec4 edge;
flat VARYING vec2 paint;

#ifdef VERTEX
uniform vec2 screen;

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inSource;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inBox;
layout(location = 4) in vec4 inEdge;
layout(location = 5) in vec2 inPaint;

void main()
{
    source = inSource;
    fromMiddle = inBox.xy;
    color = inColor;
    halfSize = inBox.zw;
    edge = inEdge;
    paint = inPaint;
    gl_Position = vec4(inPosition / screen * 2.0 - 1.0, 0.0, 1.0);
}
#else
const float Picture = 1.0;
const float Glyph = 2.0;
const float Turn = 6.2831853;

uniform sampler2D picture;
uniform sampler2D glyphs;

out vec4 result;

float boxCoverage(float pixel)
{
    float radius = min(edge.x, min(halfSize.x, halfSize.y)), blur = edge.y, ring = edge.z, gap = edge.w;
    vec2 corner = abs(fromMiddle) - halfSize + radius;
    float depth = radius - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float coverage = clamp(0.5 + depth / max(blur, pixel), 0.0, 1.0);
    if (blur > 0.0)
        coverage = smoothstep(0.0, 1.0, coverage);
    if (ring > 0.0)
        coverage *= clamp(0.5 + (ring - depth) / pixel, 0.0, 1.0);
    if (gap > 0.0)
    {
        float turned = 0.5 + atan(-fromMiddle.x, -fromMiddle.y) / Turn;
        coverage *= clamp(0.5 + (1.0 - gap - turned) * Turn * length(fromMiddle) / pixel, 0.0, 1.0);
    }
    return coverage;
}

void main()
{
    float pixel = length(dFdx(fromMiddle));
    result = color;
    if (paint.x == Picture)
    {
        // A repeating texture would bleed its far edge into the near one.
        vec2 margin = 0.5 / vec2(textureSize(picture, 0));
        result *= texture(picture, clamp(source, margin, 1.0 - margin));
    }
    else if (paint.x == Glyph)
    {
        // Blending in sRGB thins light text and fattens dark text; this evens them out.
        float coverage = textureLod(glyphs, source / vec2(textureSize(glyphs, 0)), 0.0).r;
        result.a *= coverage + coverage * (1.0 - coverage) * (0.1 + 0.35 * color.g);
    }

    if (halfSize.x > 0.0)
        result.a *= boxCoverage(pixel);
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114))), paint.y);
}
#endif
