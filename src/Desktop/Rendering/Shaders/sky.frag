in vec3 vDirection;
in vec3 vColour;

uniform sampler2D picture;
uniform sampler2D detail;
uniform vec4 cirrus;
uniform vec4 disc; // colour, and the angle of its radius

out vec4 fragment;

#ifdef NIGHT
vec3 stars(vec3 direction)
{
    vec3 grid = direction * 90.0;
    vec3 seed = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    vec3 draw = fract((seed.xxy + seed.yxx) * seed.zyx);
    vec3 away = fract(grid) - (0.25 + 0.5 * draw);
    float brightness = pow4(pow2(fract(draw.x * 17.0 + draw.y * 5.0)));
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.8), draw.z) * saturate(1.0 - dot(away, away) * 34.0) * brightness * 1.3;
}

vec4 moon(vec3 direction)
{
    vec3 right = normalize(vec3(toSun.z, 0.0, -toSun.x));
    vec2 place = vec2(dot(direction, right), dot(direction, cross(right, toSun))) / disc.w;
    return textureLod(detail, place * 0.5 + 0.5, 1.0) * step(0.0, dot(direction, toSun));
}
#endif

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 away = direction - toSun;
    float radii2 = dot(away, away) / pow2(disc.w);
    vec3 colour = vColour;
#ifdef NIGHT
    vec4 face = moon(direction);
    colour += stars(direction) * saturate(direction.y * 7.0) + disc.rgb * (0.42 / (1.0 + radii2 * 0.22));
    colour = colour * (1.0 - face.a) + face.rgb;
#else
    colour += disc.rgb * (saturate(3.0 - 2.5 * radii2) + 0.55 / (1.0 + radii2 * 0.3)) * saturate(direction.y * 30.0);
#endif

    vec2 overhead = direction.xz / (abs(direction.y) + 0.14);
    float wisp = textureLod(picture, overhead * 0.17 + eye.xz / 65536.0, 0.0).a * cirrus.a * saturate(direction.y * 7.0 - 0.15);
    colour = mix(colour, max(cirrus.rgb, colour), wisp);

    // A little grain breaks the bands that eight bits leave in so slow a gradient.
    fragment = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0, 1.0);
}
