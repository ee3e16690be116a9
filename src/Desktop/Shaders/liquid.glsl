// The liquid in a vessel, cut by a level surface that sloshes. The plane passes through _SurfacePoint and faces
// against _GravityDirection, both in the world. Where the cut opens the mesh, its inside shows as the surface.
uniform vec4 _GravityDirection;
uniform vec4 _SurfaceLevel;
uniform vec4 _SurfacePoint;

vec4 shade() {
    vec3 up = -normalize(_GravityDirection.xyz + vec3(0.0, -1e-4, 0.0));
    float above = dot(position - _SurfacePoint.xyz, up);
    if (above > 0.0)
        discard;

    // The mesh is round its own y axis: a normal that points to the axis belongs to the inside.
    vec3 local = (worldToLocal * vec4(position, 1.0)).xyz;
    vec3 localNormal = mat3(worldToLocal) * normal;
    bool inside = dot(localNormal.xz, local.xz) < 0.0;

    vec3 n = normalize(normal);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    float key = max(dot(n, keyDirection), 0.0);
    vec3 body = colour.rgb * (ambient + keyLight * key) * 0.9 + colour.rgb * 0.12;
    if (inside) {
        // The surface: lighter, with a bright meniscus at its edge.
        vec3 surface = mix(colour.rgb, vec3(1.0), 0.35) * (skyLight + keyLight * 0.6);
        return vec4(min(surface, 1.0), 1.0);
    }
    float meniscus = smoothstep(-0.01, 0.0, above);
    float edge = pow(1.0 - abs(dot(n, normalize(eye - position))), 2.0);
    return vec4(min(body + meniscus * 0.35 + edge * 0.25 * colour.rgb, 1.0), 1.0);
}
