uniform sampler2D picture;
uniform vec4 settings;

out vec4 result;

// The ordered dither's threshold in a tile of four by four pixels, from 0 to 1.
float threshold(ivec2 pixel)
{
    int across = pixel.x ^ pixel.y;
    return float((across & 1) << 3 | (pixel.y & 1) << 2 | (across & 2) | (pixel.y & 2) >> 1) / 16.0;
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
#ifdef PIXELATE
    ivec2 block = max(ivec2(settings.xy), 1);
    pixel = min(pixel / block * block + block / 2, textureSize(picture, 0) - 1);
#endif
    result = texelFetch(picture, pixel, 0);
#ifdef CONTRAST
    vec3 bright = result.rgb * settings.x;
    result.rgb = mix(vec3(0.5), mix(vec3(dot(bright, vec3(0.2126, 0.7152, 0.0722))), bright, settings.y), settings.z);
#endif
#ifdef DITHER
    float steps = max(settings.y, 1.0);
    result.rgb = round((result.rgb + (threshold(pixel) - 0.5) * settings.x) * steps) / steps;
#endif
}
