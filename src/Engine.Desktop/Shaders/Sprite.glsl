// Unlit, premultiplied quads. uModel takes them straight to clip space.

PASSED vec2 vUv;
PASSED vec4 vColor;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = aColor;
    gl_Position = uModel * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uTexture;

void main()
{
    fragment = texture(uTexture, vUv) * vColor;
}
#endif
