in vec2 vPlace;

uniform sampler2D picture;
uniform vec4 region; // the part of the picture to show: size, then corner
uniform vec2 texel;
uniform vec2 lens;

out vec4 fragment;

#ifdef SMOOTHED
float brightnessAt(vec2 uv) { return textureLod(picture, uv, 0.0).g; }

// Finds the direction of an edge from the four corners of the pixel, and blurs along it.
vec3 colourAt(vec2 uv)
{
    vec2 corner = texel * 0.5;
    float a = brightnessAt(uv - corner);
    float b = brightnessAt(uv + vec2(corner.x, -corner.y));
    float c = brightnessAt(uv + vec2(-corner.x, corner.y));
    float d = brightnessAt(uv + corner);
    vec2 along = vec2((c + d) - (a + b), (a + c) - (b + d));
    float contrast = length(along);
    along *= texel * 0.6 * saturate(contrast * 14.0 - 0.4) / (contrast + 1e-4);
    return 0.5 * (textureLod(picture, uv - along, 0.0).rgb + textureLod(picture, uv + along, 0.0).rgb);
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
