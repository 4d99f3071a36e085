in vec2 vUv;
in vec4 vHaze;
in vec3 vTint;
#ifdef DETAILED
in vec3 vDetail;
#endif
#ifdef SHADOWED
in vec3 vShadow;
#endif

uniform sampler2D picture; // the ground with its daylight and shadows painted in
uniform sampler2D detail;  // grain around middle grey

out vec4 fragment;

void main()
{
    vec4 ground = texture(picture, vUv);
    vec3 colour = ground.rgb * vTint;
#ifdef DETAILED
    colour *= mix(vec3(1.0), texture(detail, vDetail.xy).rgb * 2.0, vDetail.z);
#endif
#ifdef SHADOWED
    colour *= 0.5 + 0.5 * sunReaching(vShadow);
#endif
    fragment = vec4(mix(colour, vHaze.rgb * ground.a, vHaze.a), ground.a);
}
