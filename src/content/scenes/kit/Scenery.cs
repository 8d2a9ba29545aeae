namespace Quillnox.Content;

/// <summary>Sets things down in a scene, and lets the renderer merge those that can never change.</summary>
public static class Scenery
{
    extension(Entity entity)
    {
        /// <summary>The box around the entity's meshes, in its own space.</summary>
        public Bounds Extent
        {
            get
            {
                Matrix4x4.Invert(entity.Transform.Matrix, out var toLocal);
                return entity
                    .AllBelow<MeshRenderer>()
                    .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix * toLocal))
                    .DefaultIfEmpty()
                    .Aggregate((all, one) => all.Including(one));
            }
        }

        /// <summary>
        /// Adopts a thing at a local pose and returns it. A thing that is only meshes, colliders and lights becomes
        /// static, unless it rides on a door or drawer: give it its behaviour first.
        /// </summary>
        public Entity Put(Placeable thing, Vector3 position = default, float yaw = 0)
        {
            var parts = thing.Entity.AllBelow<Component>(includeInactive: true);
            bool inert = parts.TrueForAll(part => part is MeshRenderer or Collider or Light);
            bool rides = entity.FindAbove<DynamicObject>() is not null;
            return entity.Adopt(thing.Entity.At(position, new(0, yaw, 0))).MarkStatic(inert && !rides);
        }

        /// <summary>Puts a thing on top of this one's own mesh, or at a height, and returns this one, for chains.</summary>
        public Entity Holding(Placeable thing, float x = 0, float z = 0, float yaw = 0, float? y = null)
        {
            var own = entity.Get<MeshRenderer>();
            entity.Put(thing, new(x, y ?? own.Mesh.Bounds.Max.Y, z), yaw);
            return entity;
        }

        /// <summary>Has a save remember whether the entity is active.</summary>
        public Entity WithSavedPresence() =>
            entity.With(new SaveableObject { SaveableFlags = SaveableObject.SaveableFlagsEnum.ObjectActive });

        private Entity MarkStatic(bool isStatic)
        {
            // What glows with a light changes when that is switched.
            foreach (var renderer in entity.AllBelow<MeshRenderer>(includeInactive: true))
                renderer.IsStatic = isStatic && renderer.Entity.Find<Light>() is null;
            return entity;
        }
    }
}
