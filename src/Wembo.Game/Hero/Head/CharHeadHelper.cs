/*
 * Finds a character's definition by name, picks the head pieces from its part list and hangs a
 * copy of each on the portrait's head bone. SyncHeadAttachs does the choosing and Place the
 * copying, taking each pose from the piece of the same base name on the player's hero, so the hero
 * should be built first. The portrait is looked up by its CharHead component, not through the
 * stored headGO.
 */
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>Dresses the portrait head in the chosen avatar's head attachments (hats, hair, helmets), placed as they
/// sit on his body, and remembers the portrait.</summary>
public static class CharHeadHelper
{
    public const string HeadBone = "Head_0";

    /// <summary>The portrait object, set when its <see cref="CharHead"/> is created.</summary>
    public static SceneObject? headGO;

    public static void SetHeadObject(SceneObject? head) => headGO = head;

    public static SceneObject? GetHeadObject() => headGO;

    public static void SyncHeadAttachs(string charName, Material? mat)
    {
        // A missing portrait doesn't end the method: the list is still read and missing templates
        // still logged, but nothing is placed.
        var portrait = SceneObject.FindObjectOfType<CharHead>();
        if (portrait == null)
            Log.Error("Cannot find ChearHead component");
        var all = CharBuilderFileParser.ParseFile();
        CharDef? found = null;
        foreach (var definition in all ?? [])
        {
            if (definition.charName == charName)
            {
                found = definition;
                break;
            }
        }

        if (found == null)
        {
            Log.Warn("Cannot find char " + charName + " on character list.");
            return;
        }

        foreach (var entry in found.parts)
        {
            // Case-sensitive: "Hat_head" passes, while "Hat_torso" and the head itself,
            // "Head_head", are skipped.
            if (!entry.Contains("_head", StringComparison.Ordinal) || entry.Contains("Head_head", StringComparison.Ordinal))
                continue;
            var template = Templates.Get(CharBuilderHelper.PrefabsPath + entry);
            if (template == null)
            {
                Log.Warn("Cannot find the head attachment " + entry);
                continue;
            }

            if (portrait != null)
                Place(portrait.Object, template, mat);
        }
    }

    private static void Place(SceneObject portrait, SceneObject template, Material? mat)
    {
        var bone = GetTransformByName(portrait, HeadBone);
        var copy = SceneObject.Instantiate(template, bone?.Object);
        // The name up to the first underscore is the key to the hero's piece: "Hat_head" gives
        // "Hat"; a name without an underscore is used whole.
        var cut = template.Name.IndexOf('_');
        var baseName = cut < 0 ? template.Name : template.Name[..cut];
        var hero = CharHelper.GetPlayerTransform()?.Object;
        var holders = new List<MeshHolder>();
        hero?.GetComponentsInChildren(holders);
        foreach (var holder in holders)
        {
            if (!string.Equals(holder.Object.Name, baseName, StringComparison.Ordinal))
                continue;
            // Local values carry over because the copy hangs on the portrait's bone. Only the
            // first match counts; with none, the copy keeps its template's pose and layer.
            var source = holder.Transform;
            copy.Transform.LocalPosition = source.LocalPosition;
            copy.Transform.LocalRotation = source.LocalRotation;
            copy.Transform.LocalScale = source.LocalScale;
            copy.Layer = Layer.GUINum;
            break;
        }

        var renderer = copy.GetComponent<MeshRenderer>();
        if (renderer != null)
            renderer.SharedMaterial = mat;
    }

    /// <summary>The portrait's transform of that name, ignoring case; its name becomes exactly the one asked for.</summary>
    public static Transform? GetTransformByName(SceneObject head, string boneName)
    {
        var found = CharBuilderHelper.GetTransformByName(head, boneName);
        if (found == null)
            Log.Warn($"Cannot find the bone {boneName}");
        return found;
    }
}
