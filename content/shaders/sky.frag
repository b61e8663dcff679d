// This covers half the screen, so sun, moon and stars are left to small quads of their own.

uniform sampler2D image;    // r: cloud density; g: how much of the light reaches that part

in vec3 air;
in vec3 cloud;

out vec4 result;

void main()
{
    vec2 layer = texture(image, cloud.xy).rg;
    vec3 vapour = mix(cloudShade.rgb, cloudLit.rgb, clamp(layer.g + 0.45 - (layer.r - cloudShade.a) * 1.5, 0.0, 1.0));

    // A little grain hides the bands of a dark gradient.
    float grain = (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
    result = vec4(mix(air, vapour, cloudCover(layer.r) * cloud.z) + grain, 1.0);
}
