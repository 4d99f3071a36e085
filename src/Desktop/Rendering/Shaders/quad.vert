layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 look; // coverage, how much of the day's light it takes, how much haze, height over the sea

out vec2 vUv;
out vec4 vColour;
out vec3 vVeil;
out float vShore;

void main()
{
    vec4 veil = hazeBefore(position);
    veil.a *= look.z;
    vUv = uv;
    vColour = vec4(colour.rgb * mix(vec3(1.0), daylight, look.y) * (1.0 - veil.a), look.x) * colour.a;
    vVeil = veil.rgb * veil.a * vColour.a;
    vShore = look.w;
    gl_Position = viewProjection * vec4(position, 1.0);
}
