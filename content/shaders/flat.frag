uniform sampler2D image;

in vec2 uv;
in vec4 tint;

out vec4 result;

void main()
{
    vec4 color = texture(image, uv) * tint;
    result = vec4(color.rgb * color.a, color.a);
}
