namespace MiniGames.Engine.UI;

/// <summary>Chainable steps for building UI in templates.</summary>
public static class UIBuilding
{
    extension(SceneObject self)
    {
        /// <summary>Its rectangle, added if it has none.</summary>
        public Rect Rect => self.Find<Rect>() ?? self.Add(new Rect());

        /// <summary>Pins it to a point of its parent: the same point of itself sits there, moved by the offset.</summary>
        public SceneObject Pinned(Vector2 point, Vector2 size, Vector2 offset = default)
        {
            self.Rect.Set(point, point, point, size, offset);
            return self;
        }

        /// <summary>Stretches it over its parent, inset by a padding.</summary>
        public SceneObject Filling(Padding inset = default)
        {
            self.Rect.Set(Vector2.Zero, Vector2.One, Anchor.Centre,
                new(-inset.Left - inset.Right, -inset.Top - inset.Bottom),
                new((inset.Left - inset.Right) / 2, (inset.Bottom - inset.Top) / 2));
            return self;
        }

        /// <summary>Sets the pivot alone.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Rect.Pivot = pivot;
            return self;
        }
    }

    /// <summary>A new element with a rectangle and the given parts.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<Component> parts)
    {
        var element = new SceneObject(name);
        element.Add(new Rect());
        element.With(parts);
        return element;
    }

    /// <summary>A new canvas: the root of a UI tree, drawn in the given order.</summary>
    public static SceneObject Canvas(string name, int sortOrder = 0) =>
        new SceneObject(name).With(new Canvas { SortOrder = sortOrder }, new Rect());
}
