layout(location = 0) in vec3 position;

const float FARTHEST_DOME = 5000.0;

out vec3 air;
out vec3 cloud;

void main()
{
    air = airColor(position);
    cloud = cloudPlace(position);

    // The dome stands where the fog begins, so that it reaches all that is fogged and spends nothing on what is nearer.
    vec4 clip = viewProjection * vec4(position * min(min(fogRange.x, fogRange.z), FARTHEST_DOME), 1.0);
    gl_Position = vec4(clip.xy, min(clip.z, clip.w * 0.999999), clip.w);
}
