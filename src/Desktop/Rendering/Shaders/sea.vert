layout(location = 0) in vec3 position; // heading in x and z; y runs from 0 below the camera to 1 at the horizon

uniform float level;

out vec3 vPosition;
out vec3 vSky;
out vec4 vHaze;
#ifdef SHADOWED
out vec3 vShadow;
#endif

void main()
{
    float nearest = max(-level, 4.0) * 0.25;
    float radius = nearest * pow(1.05 / (hazeClosure * nearest), position.y);
    vPosition = vec3(position.x * radius, level, position.z * radius);

    // Waves tilt towards the eye, so the sea mirrors a higher and bluer sky than flat water would.
    vSky = toLinear(skyTowards(normalize(normalize(vPosition) * vec3(1.0, -1.0, 1.0) + vec3(0.0, 0.1, 0.0))));
    vHaze = hazeBefore(vPosition);
#ifdef SHADOWED
    vShadow = shadowPlace(vPosition);
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
