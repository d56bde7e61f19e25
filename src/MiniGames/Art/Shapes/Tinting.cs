namespace MiniGames.Art.Shapes;

/// <summary>Colours baked into a mesh, so that differently coloured copies of one shape can merge into one prop.</summary>
public static class Tinting
{
    extension(Mesh self)
    {
        /// <summary>The same mesh with its vertex colours multiplied by a colour; it is keyed apart from the plain one.</summary>
        public Mesh Tinted(Color color) => new MeshMerge().AddTransformed(self, Matrix4x4.Identity, color).ToMesh();
    }
}
