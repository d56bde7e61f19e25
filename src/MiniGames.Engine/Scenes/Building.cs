namespace MiniGames.Engine.Scenes;

/// <summary>Chainable steps for templates: each changes the object and returns it.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        /// <summary>Sets the local position.</summary>
        public SceneObject At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        /// <summary>Sets the local position.</summary>
        public SceneObject At(Vector3 position)
        {
            self.Transform.LocalPosition = position;
            return self;
        }

        /// <summary>Sets the local Euler angles.</summary>
        public SceneObject Turned(float x, float y, float z) => self.Turned(Angles.Euler(x, y, z));

        /// <summary>Sets the local rotation.</summary>
        public SceneObject Turned(Quaternion rotation)
        {
            self.Transform.LocalRotation = rotation;
            return self;
        }

        /// <summary>Sets the local scale evenly.</summary>
        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        /// <summary>Sets the local scale.</summary>
        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new(x, y, z);
            return self;
        }

        /// <summary>Sets the name.</summary>
        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Sets the tag.</summary>
        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        /// <summary>Puts it and everything now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var member in self.Tree())
                member.Layer = layer;
            return self;
        }

        /// <summary>Switches it off.</summary>
        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Adds components.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        /// <summary>Adds children.</summary>
        public SceneObject With(params ReadOnlySpan<SceneObject> children)
        {
            self.Add(children);
            return self;
        }
    }
}
