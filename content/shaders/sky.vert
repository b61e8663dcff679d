layout(location = 0) in vec3 position;

out vec3 air;
out vec3 cloud;

void main()
{
    air = airColor(position);
    cloud = cloudPlace(position);
    gl_Position = onSky(position);
}
