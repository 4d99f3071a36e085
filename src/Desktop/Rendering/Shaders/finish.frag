in vec2 vPlace;

uniform sampler2D picture;
uniform vec4 region; // the part of the picture to show: size, then corner
uniform vec3 lens; // the two strengths, and the zoom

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
        pixelAt(inner + ivec2(-2, -2)).g, pixelAt(inner + ivec2(2, -2)).g,
        pixelAt(inner + ivec2(-2, 2)).g, pixelAt(inner + ivec2(2, 2)).g);
    vec2 along = vec2(dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)), dot(corners, vec4(1.0, -1.0, 1.0, -1.0)));
    float contrast = max(abs(along.x), abs(along.y));
    along /= contrast + 1e-4;

    // The steps of a shallow edge are long, so it takes the far pixels too; a diagonal one needs only the near ones.
    ivec2 near = ivec2(along * 1.3), far = ivec2(along * 2.3);
    float shallow = 1.0 - 0.8 * abs(along.x * along.y);
    vec3 ahead = pixelAt(inner + near), behind = pixelAt(inner - near);
    vec3 blurred = middle + (ahead + behind) * 0.8 + (pixelAt(inner + far) + pixelAt(inner - far)) * 0.5 * shallow;

    // A pixel unlike both neighbours belongs to something thin that crosses the edge, and is left nearly alone.
    float crossing = saturate(min(abs(ahead.g - middle.g), abs(behind.g - middle.g)) * 9.0);
    return mix(middle, blurred / (2.6 + shallow), saturate(contrast * 8.0 - 0.6) * (1.0 - 0.8 * crossing));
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
    fromCentre *= (1.0 + radius2 * (lens.x + lens.y * sqrt(radius2))) / lens.z;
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
