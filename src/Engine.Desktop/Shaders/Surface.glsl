// The cartoon surface: a soft two-tone sun, sky and ground ambient, baked lamps and shade, rim, gloss and fog.
// uParams holds the material's gloss, whether it is unlit, its coating's scale, and whether it is out of the shadows.

PASSED vec3 vPosition;
PASSED vec3 vNormal;
PASSED vec4 vColor;
PASSED vec3 vFinish; // gloss, own light, glow
#if defined(TEXTURED) || defined(COATED)
PASSED vec2 vUv;
#endif

#ifdef VERTEX
uniform vec4 uUvTransform;

void main()
{
    place(vPosition, vNormal);
    vNormal *= inversesqrt(dot(vNormal, vNormal) + 1e-20);
    vColor = aColor * uColor;
    vFinish = vec3(min(aFinish.x + uParams.x, 1.0), max(aFinish.w, uParams.y), aFinish.y * skyLight.a);
#ifdef COATED
    vUv = (aPosition.xz + aPosition.y * vec2(0.3, 0.8)) * uParams.z;
#elif defined(TEXTURED)
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
#else
uniform sampler2D uTexture;
uniform sampler2D uLightmap;
uniform vec4 uEmission;

#ifdef SHADOWED
uniform sampler2DShadow uSceneryShadow;
uniform sampler2DShadow uMovingShadow;

// Two filtered taps soften the edge, and the shadow fades out towards the border of its map.
float sunlit(sampler2DShadow map, mat4 toMap, vec3 position, vec2 spread)
{
    vec3 at = (toMap * vec4(position, 1.0)).xyz;
    vec3 offset = vec3(spread, 0.0);
    float lit = 0.5 * (texture(map, at + offset) + texture(map, at - offset));
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(lit, clamp(max(fromCentre.x, fromCentre.y) * 16.0 - 6.9, 0.0, 1.0));
}
#endif

// Premultiplied.
vec4 albedo()
{
    vec4 color = vec4(vColor.rgb * vColor.a, vColor.a);
#ifdef COATED
    vec4 coat = texture(uTexture, vUv) * step(vFinish.y, 0.0);
    color.rgb = color.rgb * (1.0 - coat.a) + coat.rgb;
#elif defined(TEXTURED)
    color *= texture(uTexture, vUv);
#endif
    return color;
}

void main()
{
    vec4 base = albedo();
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-20) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 toEye = eye.xyz - vPosition;
    float distance = length(toEye);
    toEye /= distance;

    float facing = dot(normal, toSun.xyz);
    float sun = smoothstep(-0.02, 0.3, facing);
#ifdef SHADOWED
    vec3 lifted = vPosition + normal * 0.07;
    float shadowed = min(
        sunlit(uSceneryShadow, toSceneryShadow, lifted, vec2(0.45, 0.3) / 2304.0),
        sunlit(uMovingShadow, toMovingShadow, lifted, vec2(0.5, 0.35) / 1024.0));
    sun *= uParams.w > 0.5 ? 1.0 : shadowed;
#endif

    // The lightmap knows only the ground, so its shade fades with height and its lamps end above the roofs.
    vec4 baked = texture(uLightmap, (vPosition.xz + normal.xz * 0.3 - lightmapArea.xy) * lightmapArea.zw);
    float open = mix(baked.a, 1.0, clamp(vPosition.y * 0.75, 0.0, 1.0));
    float lampReach = clamp(3.0 - vPosition.y * 0.25, 0.0, 1.0);
    vec3 lamps = baked.rgb * (1.7 + 0.3 * normal.y) * lampReach * skyLight.a;

    // What is turned from the sun catches some of it on the rebound.
    float rebound = max(-dot(normal.xz, toSun.xz), 0.0);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) + sunColor.rgb * rebound * 0.8;
    float headOn = clamp(dot(normal, toEye), 0.0, 1.0);

    // Darkening towards the silhouette rounds a thing, but a floor is spared it.
    float rounded = 0.8 + 0.24 * max(headOn, 0.6 * normal.y);
    vec3 light = ((ambient + lamps) * rounded + sunColor.rgb * sun * (0.5 + 0.5 * facing)) * open;
    // What only brightens itself a little does so by day; at night the room's lamps light it, and evening shows.
    float own = vFinish.y < 0.5 ? vFinish.y * (1.0 - skyLight.a) : vFinish.y;
    light = mix(light, vec3(1.0), own);
    light = mix(light, vec3(1.25, 1.18, 1.0), vFinish.z);

    // Shade deepens a colour instead of greying it.
    vec3 hue = base.rgb / max(max(base.r, base.g), max(base.b, 1e-3));
    light *= mix(vec3(1.0), hue, clamp(0.9 - 0.9 * light.b, 0.0, 0.35));

    float glint = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    float rim = 1.0 - headOn;
    rim *= rim * rim * (1.0 - 0.8 * normal.y * normal.y);
    vec3 shine = (sunColor.rgb * (0.3 + 0.7 * sun) + lamps * 0.25) * glint * glint * vFinish.x
        + skyLight.rgb * rim * (0.04 + 0.2 * vFinish.x);

    vec3 color = base.rgb * light + (shine * groundLight.a * (1.0 - vFinish.y) + uEmission.rgb) * base.a;
    float mist = distance * fogRange.z;
    float fog = max(clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0), mist * mist / (1.0 + mist * mist));
    fragment = vec4(mix(color, fogColor.rgb * base.a, fog * (1.0 - 0.7 * vFinish.z)), base.a);
}
#endif
