layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 modelX;
layout(location = 5) in vec4 modelY;
layout(location = 6) in vec4 modelZ;

uniform vec4 tint;

out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
out vec4 vHaze;
#ifdef PANELLED
uniform float panelSize;
out vec3 vPanel;
#endif
#ifdef SHADOWED
out vec3 vShadow;
#endif
#ifdef FLAME
out vec3 vAxis;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vPosition = vec3(dot(modelX, local), dot(modelY, local), dot(modelZ, local));

    // The cofactors keep normals square to a surface that is scaled unevenly.
    vec3 x = cross(modelY.xyz, modelZ.xyz);
    vNormal = vec3(dot(x, normal), dot(cross(modelZ.xyz, modelX.xyz), normal), dot(cross(modelX.xyz, modelY.xyz), normal));
    vNormal *= sign(dot(x, modelX.xyz)) * inversesqrt(dot(vNormal, vNormal) + 1e-30);

    vUv = uv;
    vColour = vec4(colour.rgb * tint.rgb, colour.a);
    vHaze = hazeBefore(vPosition);
#ifdef PANELLED
    vPanel = position / panelSize * vec3(1.0, 1.0, 0.7) + vec3(0.5, 0.37, 0.21);
#endif
#ifdef SHADOWED
    vShadow = shadowPlace(vPosition);
#endif
#ifdef FLAME
    vAxis = normalize(vec3(modelX.z, modelY.z, modelZ.z));
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
