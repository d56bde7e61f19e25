/*
 * Holds GLSL sources in vertex and fragment pairs, ready for ShaderProgram to compile. Within a
 * pair, each input of the fragment stage needs an output of the same name and type in the vertex
 * stage. Uniforms are found by name at run time, so one renamed only here resolves to −1 and GL
 * silently ignores its value. WithShadows adds its define after the version line, which GLSL
 * requires to come first; both mesh stages need the same choice, as vLight passes between them.
 */
namespace MiniGames.Desktop.Rendering;

/// <summary>The GLSL programs of the renderer.</summary>
internal static class Shaders
{
    /// <summary>
    /// The lit program's source with the sun's shadow map sampled, or without: a software rasteriser runs every
    /// lookup of a branch it does not take, so drawing without a shadow map uses a program that has none.
    /// </summary>
    public static string WithShadows(string source, bool shadows) =>
        shadows ? source.Replace("#version 330\n", "#version 330\n#define SHADOWS\n", StringComparison.Ordinal) : source;

    /// <summary>
    /// The picture's coordinates are scaled by uUVTransform.xy, then moved by zw: (2, 2, 0.5, 0)
    /// takes (0.25, 0.5) to (1, 1). vLocalY is the height before uWorld, so the fill line in
    /// MeshFragment follows the mesh's own axis however it is turned. The shadow position is pushed
    /// out along the normal before projection, which keeps a surface from shading itself.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUV;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uWorld;
        uniform mat4 uNormalMatrix;
        uniform mat4 uViewProj;
        uniform vec4 uUVTransform;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUV;
        out vec4 vColor;
        out float vLocalY;
        #ifdef SHADOWS
        uniform mat4 uLightViewProj;
        uniform float uNormalOffset;
        out vec4 vLight;
        #endif

        void main()
        {
            vec4 world = uWorld * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vNormal = mat3(uNormalMatrix) * aNormal;
            vUV = aUV * uUVTransform.xy + uUVTransform.zw;
            vColor = aColor;
            vLocalY = aPosition.y;
        #ifdef SHADOWS
            vLight = uLightViewProj * vec4(world.xyz + normalize(vNormal) * uNormalOffset, 1.0);
        #endif
            gl_Position = uViewProj * world;
        }
        """;

    /// <summary>
    /// Texture colour is premultiplied, so it is divided by its alpha before tinting, with a floor
    /// against division by zero; the result leaves as straight colour. Sunlight wraps past the edge
    /// of the lit side: a dot product of 1 gives 1, 0 gives about 0.31, and −0.45 or less gives 0.
    /// Points outside the shadow map count as sunlit. uFill holds a fraction and two local heights:
    /// (0.25, 0, 4) whitens what lies above 1, and a fraction of 1 or more turns this off, lit or
    /// not.
    /// </summary>
    public const string MeshFragment = """
        #version 330
        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUV;
        in vec4 vColor;
        in float vLocalY;
        out vec4 fragColor;
        uniform sampler2D uTexture;
        uniform vec4 uTint;
        uniform int uLit;
        uniform float uGloss;
        uniform vec3 uGlow;
        uniform vec3 uFill;
        uniform vec3 uSunDirection;
        uniform vec3 uSun;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform float uShadowStrength;
        uniform vec3 uEye;

        #ifdef SHADOWS
        in vec4 vLight;
        uniform sampler2DShadow uShadowMap;
        uniform vec2 uShadowTexel;

        // How much sunlight reaches the point: four filtered lookups, each itself a blend of 2 x 2 comparisons.
        float sunlight()
        {
            vec3 p = vLight.xyz / vLight.w * 0.5 + 0.5;
            if (p.z >= 1.0 || any(lessThan(p.xy, vec2(0.0))) || any(greaterThan(p.xy, vec2(1.0))))
                return 1.0;
            vec2 d = uShadowTexel;
            return (texture(uShadowMap, vec3(p.xy + vec2(-d.x, -d.y), p.z))
                  + texture(uShadowMap, vec3(p.xy + vec2(d.x, -d.y), p.z))
                  + texture(uShadowMap, vec3(p.xy + vec2(-d.x, d.y), p.z))
                  + texture(uShadowMap, vec3(p.xy + vec2(d.x, d.y), p.z))) * 0.25;
        }
        #else
        float sunlight()
        {
            return 1.0;
        }
        #endif

        void main()
        {
            vec4 picture = texture(uTexture, vUV);
            vec4 albedo = uTint * vColor * vec4(picture.rgb / max(picture.a, 0.0001), picture.a);
            vec3 colour = albedo.rgb;
            if (uLit != 0)
            {
                vec3 n = normalize(vNormal);
                if (!gl_FrontFacing)
                    n = -n;
                vec3 toSun = -uSunDirection;
                float wrapped = max((dot(n, toSun) + 0.45) / 1.45, 0.0);
                float sun = wrapped * (1.0 - uShadowStrength * (1.0 - sunlight()));
                vec3 fill = mix(uGround, uSky, n.y * 0.5 + 0.5);
                vec3 toEye = normalize(uEye - vWorld);
                float highlight = pow(max(dot(n, normalize(toSun + toEye)), 0.0), mix(10.0, 90.0, uGloss));
                colour = albedo.rgb * (fill * 0.72 + uSun * sun * 0.62)
                       + uSun * (uGloss * 0.4 * highlight * sun) + uGlow;
            }

            if (uFill.x < 1.0 && vLocalY > mix(uFill.y, uFill.z, uFill.x))
                colour = mix(colour, vec3(1.0), 0.65);
            fragColor = vec4(colour, albedo.a);
        }
        """;

    /// <summary>
    /// Reads only the position, at the same location as MeshVertex, so the same vertex layout
    /// serves both. For a shadow map, uViewProj must be the matrix MeshVertex gets as
    /// uLightViewProj, or the compared depths do not match.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uWorld;
        uniform mat4 uViewProj;

        void main()
        {
            gl_Position = uViewProj * (uWorld * vec4(aPosition, 1.0));
        }
        """;

    /// <summary>
    /// Empty on purpose: GL writes the depth from gl_Position without help, and ShadowMap's
    /// framebuffer has no colour to fill.
    /// </summary>
    public const string DepthFragment = """
        #version 330

        void main()
        {
        }
        """;

    /// <summary>
    /// Has no world matrix, so positions must already be in the space uViewProj starts from.
    /// Location 1 is left out so that the others agree with MeshVertex.
    /// </summary>
    public const string FlatVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec2 aUV;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec2 vUV;
        out vec4 vColor;

        void main()
        {
            vUV = aUV;
            vColor = aColor;
            gl_Position = uViewProj * vec4(aPosition, 1.0);
        }
        """;

    // Textures hold premultiplied colour; vertex colours are straight.
    public const string FlatFragment = """
        #version 330
        in vec2 vUV;
        in vec4 vColor;
        out vec4 fragColor;
        uniform sampler2D uTexture;

        void main()
        {
            fragColor = texture(uTexture, vUV) * vec4(vColor.rgb * vColor.a, vColor.a);
        }
        """;

    /// <summary>
    /// Makes one triangle larger than the screen from the vertex number alone, with no attributes.
    /// Vertices 0, 1 and 2 get corners (0, 0), (2, 0) and (0, 2), which land at (−1, −1), (3, −1)
    /// and (−1, 3). The part on screen sees vUV run from 0 to 1.
    /// </summary>
    public const string PostVertex = """
        #version 330
        out vec2 vUV;

        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUV = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // A gentle lift of saturation and mid-tones, and a soft vignette.
    public const string PostFragment = """
        #version 330
        in vec2 vUV;
        out vec4 fragColor;
        uniform sampler2D uScene;
        uniform float uAspect;

        void main()
        {
            vec3 c = texture(uScene, vUV).rgb;
            float luma = dot(c, vec3(0.299, 0.587, 0.114));
            c = max(mix(vec3(luma), c, 1.12), 0.0);
            c += (c - c * c) * 0.1;
            vec2 d = (vUV - 0.5) * vec2(uAspect, 1.0);
            c *= 1.0 - 0.18 * smoothstep(0.3, 0.75, length(d));
            fragColor = vec4(c, 1.0);
        }
        """;
}
