// Prepended to every stage. Positions are relative to the camera. Colours named "light" are linear; the others are as seen.

#define MAX_LAMPS 6

// Mirrors ViewBlock.cs.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 toSun;       float time;
    vec3 sunLight;    float fogDensity;
    vec3 skyLight;    float hazeClosure;
    vec3 groundLight; float lampCount;
    vec3 zenith;      float shadowStrength;
    vec3 lowSky;      float depthSpan;
    vec3 haze;        float unused0;
    vec3 sunHaze;     float unused1;
    vec3 eye;         float unused2;
    vec3 daylight;    float unused3;
    vec4 lampPlace[MAX_LAMPS];
    vec4 lampLight[MAX_LAMPS];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float pow2(float x) { return x * x; }
float pow4(float x) { return pow2(x * x); }

// A gamma of 2 stands in for sRGB: it costs a tenth as much without a GPU, and the round trip is exact.
vec3 toLinear(vec3 seen) { return seen * seen; }

// Rolls highlights off, and lets the brightest of them burn to white.
vec3 toneMap(vec3 light)
{
    light += max(dot(light, vec3(0.333)) - 1.0, 0.0) * 0.25;
    return sqrt(light * inversesqrt(0.85 + light * light));
}

vec3 hazeTowards(vec3 direction)
{
    return mix(haze, sunHaze, pow4(pow2(dot(direction, toSun) * 0.5 + 0.5)));
}

vec3 skyTowards(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float sunward = max(dot(direction, toSun), 0.0);
    vec3 open = mix(zenith, lowSky, exp(-height * 4.5));
    open = mix(open, sunHaze, 0.22 * pow4(sunward) + 0.42 * pow(sunward, 22.0));
    return mix(open, hazeTowards(direction), exp(-height * 13.0));
}

// The haze in front of a point: its colour, and in w how much of the point it hides.
vec4 hazeBefore(vec3 position)
{
    float range = length(position) + 0.001;
    float depth = range * fogDensity;
    float clear = exp(-depth * sqrt(sqrt(depth))) * (1.0 - smoothstep(0.45, 1.0, range * hazeClosure));
    return vec4(hazeTowards(position / range), 1.0 - clear);
}

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

vec3 shadowPlace(vec3 position) { return (shadowProjection * vec4(position, 1.0)).xyz; }

float sunReaching(vec3 place)
{
    float lit = textureLod(shadowMap, vec3(place.xy, max(place.z, 0.001)), 0.0);
    // The shadow thins out as its caster climbs away from the ground.
    return 1.0 - (1.0 - lit) * shadowStrength * saturate(1.0 + place.z * depthSpan);
}
#endif
