in vec2 vPlace;

uniform sampler2D picture;
uniform vec4 region; // the part of the picture to show: size, then corner
uniform vec2 lens;

out vec4 fragment;

#ifdef SMOOTHED
// Whole pixels only: without a GPU, a filtered sample costs six times as much.
vec3 pixelAt(ivec2 place) { return texelFetch(picture, place, 0).rgb; }

// Finds the direction of an edge from the diagonal neighbours, and blurs along it.
vec3 colourAt(vec2 uv)
{
    ivec2 own = ivec2(gl_FragCoord.xy);
    ivec2 inner = clamp(own, ivec2(2), textureSize(picture, 0) - 3);
    vec3 middle = pixelAt(own);
    vec4 corners = vec4(
        pixelAt(inner + ivec2(-1, -1)).g, pixelAt(inner + ivec2(1, -1)).g,
        pixelAt(inner + ivec2(-1, 1)).g, pixelAt(inner + ivec2(1, 1)).g);
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    float contrast = max(abs(along.x), abs(along.y));
    ivec2 stride = ivec2(along * (1.45 / (contrast + 1e-4)));
    vec3 blurred = (pixelAt(inner + stride) + pixelAt(inner - stride)) * 0.3
        + (pixelAt(inner + ivec2(stride.y, -stride.x)) + pixelAt(inner - ivec2(stride.y, -stride.x))) * 0.04 + middle * 0.32;
    return mix(middle, blurred, saturate(contrast * 9.0 - 0.5));
}
#else
vec3 colourAt(vec2 uv) { return textureLod(picture, uv, 0.0).rgb; }
#endif

void main()
{
    vec2 place = vPlace;
    float shown = 1.0;
#ifdef LENS
    vec2 fromCentre = place - 0.5;
    float radius2 = dot(fromCentre, fromCentre);
    fromCentre *= (1.0 + radius2 * (lens.x + lens.y * sqrt(radius2))) / (1.0 + 0.2 * lens.x);
    shown = saturate((0.5 - max(abs(fromCentre.x), abs(fromCentre.y))) * 90.0);
    place = fromCentre + 0.5;
#endif
    vec3 colour = colourAt(place * region.xy + region.zw);
#ifdef NIGHT_VISION
    float gain = 1.0 - exp(-dot(colour, vec3(1.3, 2.0, 0.9)));
    float grain = fract(sin(dot(gl_FragCoord.xy, vec2(0.129898, 0.78233)) + fract(time) * 61.0) * 4375.85) - 0.5;
    gain *= (1.0 + grain * 0.16) * (1.0 - 1.5 * pow2(dot(vPlace - 0.5, vPlace - 0.5) * 1.5));
    colour = vec3(0.22, 0.95, 0.33) * gain + pow4(gain) * vec3(0.55, 0.05, 0.4);
#endif
    fragment = vec4(colour * shown, 1.0);
}
