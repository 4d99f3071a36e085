in vec2 vUv;
in vec4 vColour;
in vec3 vVeil;
in float vShore; // 0.5 at the sea, rising evenly with height

uniform sampler2D picture;
uniform float shore; // how steeply a quad fades out as it comes down to the sea

out vec4 fragment;

void main()
{
    vec4 texel = texture(picture, vUv);
    fragment = (texel * vColour + vec4(vVeil * texel.a, 0.0)) * saturate((vShore - 0.5) * shore);
}
