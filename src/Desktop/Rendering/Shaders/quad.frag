in vec2 vUv;
in vec4 vColour;
in vec3 vVeil;

uniform sampler2D picture;

out vec4 fragment;

void main()
{
    vec4 texel = texture(picture, vUv);
    fragment = texel * vColour + vec4(vVeil * texel.a, 0.0);
}
