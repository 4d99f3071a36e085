in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;
in vec4 vHaze;
#ifdef PANELLED
in vec3 vPanel;
#endif
#ifdef SHADOWED
in vec3 vShadow;
#endif
#ifdef FLAME
in vec3 vAxis;
#endif

uniform sampler2D picture;
uniform sampler2D detail;
uniform sampler2D glowMap;
uniform vec4 tint;
uniform vec4 tiling;
uniform vec2 detailScale;
uniform vec3 emission;
uniform vec2 finish;   // gloss, metal
uniform vec2 hologram; // glow, glitch
uniform float coverage; // 0 adds to what is behind, 1 hides it
uniform float lamplit;  // 1 where the view's lamps reach the surface, else 0

out vec4 fragment;

// The surface's own colour. On an opaque surface the vertex alpha says how much paint it takes; otherwise it is opacity.
vec4 surface()
{
    vec4 paint = vec4(1.0);
#ifdef TEXTURED
    paint = texture(picture, vUv * tiling.xy + tiling.zw);
#endif
#ifdef DETAILED
    vec4 marks = texture(detail, vUv * detailScale);
    paint.rgb *= marks.rgb + (1.0 - marks.a);
#endif
#ifdef PANELLED
    vec3 perPixel = fwidth(vPanel) + 1e-5;
    vec3 seam = clamp(1.0 - (0.5 - abs(fract(vPanel) - 0.5)) / (perPixel + 0.008), 0.0, 1.0)
        * clamp(1.0 - perPixel * 5.0, 0.0, 1.0);
    vec2 cell = floor(vPanel.xz);
    paint.rgb *= (1.0 - 0.24 * max(seam.x, seam.z))
        * (0.97 + 0.05 * fract(dot(cell, vec2(0.618, 0.377)) + cell.x * cell.y * 0.29));
#endif
#ifdef BLENDED
    return vec4(vColour.rgb * paint.rgb / max(paint.a, 0.004), vColour.a * paint.a * tint.a);
#else
    return vec4(vColour.rgb * mix(vec3(1.0), paint.rgb + (1.0 - paint.a), vColour.a), 1.0);
#endif
}

float highlight(vec3 normal, vec3 toEye, vec3 toLight, float rough)
{
    vec3 halfway = toEye + toLight;
    float facing = pow2(dot(normal, halfway)) / (dot(halfway, halfway) + 1e-5);
    return min(0.25 * rough / pow2(facing * (rough - 1.0) + 1.0), 120.0);
}

vec3 reflection(vec3 normal, vec3 toEye, float gloss)
{
    float rise = reflect(-toEye, normal).y;
    vec3 above = toLinear(mix(haze, zenith, saturate(rise * 1.7)));
    return mix(groundLight * 0.8, above, saturate(0.5 + rise * (0.7 + 9.0 * pow4(gloss))));
}

vec4 lit(vec4 paint, vec3 normal, vec3 toEye)
{
    float gloss = finish.x;
    float rough = pow4(1.0 - gloss * 0.88);
    vec3 albedo = toLinear(paint.rgb);
    vec3 mirror = mix(vec3(0.015 + 0.05 * gloss), albedo, finish.y);

    vec3 direct = sunLight * saturate(dot(normal, toSun));
#ifdef SHADOWED
    float reach = sunReaching(vShadow);
    direct *= reach;
#endif
    vec3 diffuse = direct + mix(groundLight, skyLight, normal.y * 0.5 + 0.5);
    vec3 shine = direct * highlight(normal, toEye, toSun, rough);
    // A surface that no lamp reaches counts none, without a variant of its own.
    for (int n = 0; n < int(lampCount * lamplit); n++)
    {
        // An index that the compiler cannot tie to the loop's count keeps the loop rolled. Unrolled to all the lamps
        // there may be, each lamplit variant took a driver without a GPU a third more memory and time to compile.
        int i = min(n, MAX_LAMPS - 1);
        vec3 toLamp = lampPlace[i].xyz - vPosition;
        float range2 = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(range2);
        vec3 falling = lampLight[i].rgb * (pow2(saturate(1.0 - range2 * lampPlace[i].w)) * saturate(dot(normal, toLamp)));
        diffuse += falling;
        shine += falling * highlight(normal, toEye, toLamp, rough);
    }
#ifdef SHADOWED
    diffuse *= 0.7 + 0.3 * reach;
#endif

#ifdef MATTE
    vec3 reflected = 0.02 * diffuse;
#else
    float grazing = pow4(1.0 - saturate(dot(normal, toEye))) * gloss * gloss * 0.7;
    vec3 reflected = shine * mirror + reflection(normal, toEye, gloss) * (mirror + grazing);
#endif
    vec3 glow = emission;
#ifdef GLOWING
    glow *= toLinear(texture(glowMap, vUv * tiling.xy + tiling.zw).rgb);
#endif
    // Glass turns opaque where it mirrors something bright.
    float opacity = paint.a + (1.0 - paint.a) * saturate(dot(reflected, vec3(0.5))) * saturate(paint.a * 12.0) * gloss;
    return vec4(toneMap(albedo * diffuse * (1.0 - 0.75 * finish.y) + reflected + glow), opacity);
}

// Thickest where the eye looks through most gas; the diamonds stand still while the flame flickers over them.
vec4 flame(vec4 paint, float facing)
{
    float along = saturate(vUv.y);
    float diamonds = pow4(abs(fract(along * 4.5 + 0.2) * 2.0 - 1.0)) * pow4(facing) * (1.0 - along);
    float flicker = 0.92 + 0.08 * sin(time * 71.0 - along * 23.0);
    float heat = (0.25 + 0.75 * facing) * facing * (1.0 - along) * flicker;
    vec3 core = vec3(1.0, 0.85, 0.6) * (diamonds + pow4(facing) * pow4(1.0 - along)) * 0.8;
    return vec4(paint.rgb * heat * 1.5 + core, paint.a);
}

vec4 projection(vec4 paint, float facing)
{
    float band = floor(gl_FragCoord.y / 9.0);
    float torn = hologram.y * 9.0 * fract(band * 0.618 + floor(time * 30.0) * 0.37);
    float scan = 0.8 + 0.2 * sin(gl_FragCoord.y * 1.6 - time * 9.0);
    return vec4(paint.rgb * (0.35 + pow2(1.0 - facing)) * scan * hologram.x + torn * paint.gbr, paint.a);
}

void main()
{
    vec4 colour = surface();
#ifndef UNLIT
    vec3 toEye = normalize(-vPosition);
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
#if defined(FLAME)
    // A flame lies along its model's z. Seen from behind, all of its skin is at a slant, yet the gas is at its thickest.
    float broadside = max(length(cross(vAxis, toEye)), 0.2);
    float taper = abs(dot(normal, vAxis) * dot(vAxis, toEye));
    colour = flame(colour, saturate(abs(dot(normal, toEye)) / (broadside + taper)));
#elif defined(HOLOGRAM)
    colour = projection(colour, abs(dot(normal, toEye)));
#else
    colour = lit(colour, normal, toEye);
#endif
#endif
    fragment = vec4(mix(colour.rgb, vHaze.rgb * coverage, vHaze.a), coverage) * colour.a;
}
