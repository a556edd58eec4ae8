/*
 * Draws rigid or skinned meshes from one vertex source, whose variant is fixed at construction.
 * SetView supplies what a whole view shares, SetSurface the material and tint, and then SetPlace
 * positions a rigid mesh or SetPose a skinned one. Uniforms keep their values in the program, so
 * each setter is needed again only when its input changes. SetPose does not call Use, so the
 * program must already be current.
 */
namespace Tarnvale.Desktop;

/// <summary>
/// Lights each face by the normal of its last corner, so that faces may share their corners, and fogs per vertex: a pixel costs
/// a few interpolated colours. Its output is premultiplied.
/// </summary>
internal sealed class MeshProgram : ShaderProgram
{
    /// <summary>
    /// A bone's matrix is affine, so three rows of four hold all of it. The shader multiplies bone
    /// indices by a literal 3, which must match.
    /// </summary>
    private const int RowsPerBone = 3;

    /// <summary>
    /// The skin attribute holds two bone indices and the second bone's weight out of 255: a weight
    /// of 51 blends 0.2 of the second with 0.8 of the first. The normal's length is read before
    /// normalising as the face's colour share, and the floor of 1e-20 avoids dividing by zero for
    /// an empty normal.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;  // as long as the share of its colour that the face shows
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        uniform vec4 tint;
        uniform vec3 eye, toSun, sun, levelLight, upLight, fogColor;
        uniform vec3 fog;     // start, 1 / depth, largest share
        uniform vec3 shares;  // of light, of fog, and of the background that the surface hides
        flat out vec3 faceLight;  // what the face's light makes of a colour
        out vec4 clear;           // the colour and its share left clear of the haze, times alpha
        out vec4 hazed;           // the haze's colour in its share, and alpha

        #ifdef BONE_ROWS
        layout(location = 3) in vec3 skin;
        uniform vec4 bones[BONE_ROWS];
        vec4 row(int i) { return mix(bones[int(skin.x) * 3 + i], bones[int(skin.y) * 3 + i], skin.z / 255.0); }
        #else
        uniform mat4 model, normalModel;
        #endif

        void main() {
        #ifdef BONE_ROWS
            mat3x4 pose = mat3x4(row(0), row(1), row(2));
            vec3 world = vec4(position, 1.0) * pose;
            vec3 facing = vec4(normal, 0.0) * pose;
        #else
            vec3 world = (model * vec4(position, 1.0)).xyz;
            vec3 facing = mat3(normalModel) * normal;
        #endif
            facing *= inversesqrt(max(dot(facing, facing), 1e-20));
            vec3 light = sun * max(dot(facing, toSun), 0.0) + levelLight + upLight * facing.y;
            faceLight = mix(vec3(1.0), light, shares.x) * length(normal);
            vec4 paint = color * tint;
            float haze = clamp((distance(world, eye) - fog.x) * fog.y, 0.0, 1.0) * fog.z * shares.y;
            clear = vec4(paint.rgb, 1.0) * ((1.0 - haze) * paint.a);
            hazed = vec4(fogColor * haze, 1.0) * (shares.z * paint.a);
            gl_Position = viewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>Lights the colour as the face's light makes it, at most white, and lays the haze over it.</summary>
    private const string FaceFragmentSource = """
        flat in vec3 faceLight;
        in vec4 clear, hazed;
        out vec4 pixel;
        void main() { pixel = vec4(min(clear.rgb * faceLight, clear.a), 0.0) + hazed; }
        """;

    /// <summary>
    /// The skinned variant declares bones, the rigid one model and normalModel.
    /// </summary>
    private readonly int viewProjection, eye, toSun, sun, levelLight, upLight, fogColor, fog, tint, shares, model, normalModel, bones;

    /// <summary>
    /// The define must precede the source, since its presence selects the skinned branch and its
    /// value sizes the bone array.
    /// </summary>
    public MeshProgram(GL gl, bool skinned)
        : base(gl, (skinned ? $"#define BONE_ROWS {SkinnedMeshView.MaxBones * RowsPerBone}\n" : "") + VertexSource, FaceFragmentSource)
    {
        (viewProjection, eye, tint, shares) = (Locate("viewProjection"), Locate("eye"), Locate("tint"), Locate("shares"));
        (toSun, sun, levelLight, upLight) = (Locate("toSun"), Locate("sun"), Locate("levelLight"), Locate("upLight"));
        (fogColor, fog) = (Locate("fogColor"), Locate("fog"));
        (model, normalModel, bones) = (Locate("model"), Locate("normalModel"), Locate("bones"));
    }

    public void SetView(in Matrix4x4 worldToClip, Vector3 eyePosition, Lighting lighting)
    {
        Use();
        Set(viewProjection, worldToClip);
        Gl.Uniform3(eye, eyePosition);
        Gl.Uniform3(toSun, lighting.ToSun);
        Gl.Uniform3(sun, Rgb(lighting.Sun));
        // Half the sum plus half the difference times the normal's height gives sky light facing
        // up and ground light facing down: 0.8 and 0.2 become 0.5 and 0.3.
        Gl.Uniform3(levelLight, (Rgb(lighting.SkyLight) + Rgb(lighting.GroundLight)) / 2);
        Gl.Uniform3(upLight, (Rgb(lighting.SkyLight) - Rgb(lighting.GroundLight)) / 2);
        Gl.Uniform3(fogColor, Rgb(lighting.Fog));
        // The floor avoids dividing by zero when fog starts and ends together. Fog from 20 to 120
        // gives 0.01, so a vertex 70 away gets half of MaxFog.
        Gl.Uniform3(fog, lighting.FogStart, 1 / MathF.Max(lighting.FogEnd - lighting.FogStart, 1e-3f), lighting.MaxFog);
    }

    public void SetSurface(Material material, Color color)
    {
        Use();
        Gl.Uniform4(tint, color.R, color.G, color.B, color.A);
        // A last share of 0 zeroes the output alpha and the fog's colour, so an additive surface
        // hides nothing behind it and fades out with distance.
        Gl.Uniform3(shares, material.Lit ? 1f : 0f, material.Fogged ? 1f : 0f, material.Blend == Blend.Additive ? 0f : 1f);
    }

    public void SetPlace(in Matrix4x4 meshToWorld)
    {
        Set(model, meshToWorld);
        // The inverse transpose keeps normals perpendicular under uneven scaling. A mesh flattened
        // on one axis has no inverse, so its own matrix serves instead.
        Set(normalModel, Matrix4x4.Invert(meshToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : meshToWorld);
    }

    public unsafe void SetPose(SkinnedMeshView view)
    {
        // The view may have at most MaxBones bones, the size of this buffer and the shader's
        // array.
        var rows = stackalloc Vector4[SkinnedMeshView.MaxBones * RowsPerBone];
        for (var bone = 0; bone < view.Bones.Count; bone++)
        {
            // Transposing moves the translation from the fourth row into the fourth column, so the
            // first three rows carry it.
            var pose = Matrix4x4.Transpose(view.SkinMatrix(bone));
            new Span<Vector4>(&pose, RowsPerBone).CopyTo(new Span<Vector4>(rows + (bone * RowsPerBone), RowsPerBone));
        }

        Gl.Uniform4(bones, (uint)(view.Bones.Count * RowsPerBone), (float*)rows);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
