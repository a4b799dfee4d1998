/*
 * Reuses copies of projectile templates, with one list per template. GetInstantiateable hands out
 * an inactive copy, or makes one when none is free, and DestroyInstantiateable only switches a
 * copy off, which is what makes it free again.
 */
namespace Corvane.Optimization;

/// <summary>Fixed rings for the effects, and a growing list of copies for each projectile template.</summary>
public sealed partial class Qel_ObjectPoolingDefault : Qel_ObjectPoolingBase
{
    private readonly Dictionary<Template, List<Entity>> _pool = [];

    public override Entity GetInstantiateable(Template template, Vector3 position, Quaternion rotation)
    {
        if (!_pool.TryGetValue(template, out var copies))
        {
            _pool[template] = copies = [];
        }

        // A copy that was removed elsewhere keeps its entry in the list, so Exists() is tested
        // before Active to pass over it.
        if (copies.Find(static copy => copy.Exists() && !copy.Active) is not { } free)
        {
            copies.Add(free = EffectRing.MakeArmed(Scene, template));
        }

        free.SetParent(null);
        // The pose is set while the copy is still off, so whatever runs on activation finds it in
        // its new place.
        free.SetPose(position, rotation);
        free.Active = true;
        return free;
    }

    public override void DestroyInstantiateable(Entity pooled) => pooled.Active = false;
}
