layout(location = 0) in vec3 position;

out vec3 vDirection;
out vec3 vColour;

void main()
{
    vDirection = position;
    vColour = skyTowards(position);
    gl_Position = viewProjection * vec4(position * 1e6, 1.0);
}
