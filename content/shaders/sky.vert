layout(location = 0) in vec3 position;

out vec3 ray;
out vec3 air;

void main()
{
    ray = position;
    air = airColor(position);

    // Just short of the far plane: the sky is drawn last, and only where nothing else is.
    vec4 clip = viewProjection * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
