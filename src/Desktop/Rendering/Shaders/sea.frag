in vec3 vPosition;
in vec3 vSky;
in vec4 vHaze;
#ifdef SHADOWED
in vec3 vShadow;
#endif

uniform sampler2D picture; // slope in red and green, foam in blue
uniform vec3 water;

out vec4 fragment;

void main()
{
    // Both scales divide the period by which `eye` is wrapped, so the waves never jump.
    vec2 place = vPosition.xz + eye.xz;
    vec3 ripple = texture(picture, place / 512.0 + time * vec2(0.011, 0.017)).rgb;
    vec3 swell = texture(picture, (place + place.yx * vec2(0.5, -0.5)) / 4096.0 - time * vec2(0.0021, 0.0032)).rgb;
    vec2 slope = (ripple.rg - 0.5) * 0.85 + (swell.rg - 0.5) * 0.36;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    vec3 toEye = normalize(-vPosition);
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float fresnel = 0.02 + 0.56 * pow4(grazing) * grazing;
    float miss = 1.0 - dot(reflect(-toEye, normal), toSun);
    float glitter = 1.7 / pow2(1.0 + miss * 260.0) + 0.1 / pow2(1.0 + miss * 22.0);

    vec3 sun = sunLight;
#ifdef SHADOWED
    sun *= sunReaching(vShadow);
#endif
    vec3 falling = skyLight + sun * saturate(dot(normal, toSun) * 0.7 + 0.1);
    float foam = saturate((ripple.b * swell.b - 0.5) * 5.0);
    vec3 body = (water * (0.25 + 0.7 * swell.b + 0.7 * ripple.b) + foam * 0.4) * falling;
    vec3 light = mix(body, vSky, fresnel)
        + sun * (0.35 + 0.65 * toLinear(sunHaze / max(sunHaze.r, sunHaze.b))) * glitter * (0.4 + fresnel * 3.0);
    fragment = vec4(mix(toneMap(light), vHaze.rgb, vHaze.a), 1.0);
}
