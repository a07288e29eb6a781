namespace Zalvo.Engine.Scenes;

/// <summary>Finds objects and components in a tree, depth first. Inactive objects are searched too.</summary>
public static class SceneSearch
{
    /// <summary>The object and everything below it, parents before their children.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }

    /// <summary>The first match on the object itself or below it.</summary>
    public static T? GetInChildren<T>(this SceneObject root)
        where T : class
    {
        var found = root.Get<T>();
        for (var i = 0; found is null && i < root.Children.Count; i++)
            found = root.Children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first match on the object itself or above it.</summary>
    public static T? GetInParents<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

    public static IEnumerable<T> GetAll<T>(this SceneObject owner) => owner.Components.OfType<T>();

    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject root) => root.Tree().SelectMany(GetAll<T>);

    /// <summary>Follows child names joined by slashes. The empty path is the object itself.</summary>
    public static SceneObject? Find(this SceneObject root, ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return root;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (name.SequenceEqual(root.Children[i].Name) && root.Children[i].Find(rest) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// The objects in the tree that a loose path names: the last name is the object's own, and the others are
    /// ancestors, in order, with any number of objects between them. "PopUp/Cancel" is every Cancel inside a PopUp.
    /// </summary>
    public static IEnumerable<SceneObject> Search(this SceneObject root, string loosePath)
    {
        var names = loosePath.Split('/');
        return root.Tree().Where(candidate => candidate.Name == names[^1] && HasAncestors(candidate, names));
    }

    private static bool HasAncestors(SceneObject candidate, string[] names)
    {
        var wanted = names.Length - 2;
        for (var above = candidate.Parent; above is not null && wanted >= 0; above = above.Parent)
        {
            if (above.Name == names[wanted])
                wanted--;
        }

        return wanted < 0;
    }
}
