layout(location = 0) in vec3 position;
layout(location = 4) in vec4 modelX;
layout(location = 5) in vec4 modelY;
layout(location = 6) in vec4 modelZ;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 place = (shadowProjection * vec4(dot(modelX, local), dot(modelY, local), dot(modelZ, local), 1.0)).xyz;
#ifdef DEPTH_FROM_ZERO
    gl_Position = vec4(place.xy * 2.0 - 1.0, place.z, 1.0);
#else
    gl_Position = vec4(place * 2.0 - 1.0, 1.0);
#endif
}
