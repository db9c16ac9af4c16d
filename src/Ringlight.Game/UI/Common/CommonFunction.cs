using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>Functions that every part of the game calls. Each area adds its own in a file beside its code.</summary>
public static partial class CommonFunction
{
    /// <summary>An instance at its parent's origin and on its parent's layer, in the template's own scale.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? InstantiateTemplate(Template? template, Node? parent)
    {
        var instance = template?.Instantiate();
        if (instance is not null && parent is not null)
            PlaceAtOrigin(instance.OnLayer(parent.Layer), parent);
        return instance;
    }

    /// <summary>A copy of a row or other part of a view, at its parent's origin and in scale one.</summary>
    public static T InstantiateObject<T>(Node source, Node? parent) where T : Component, new() =>
        PlaceAtOrigin(source.Copy().Scaled(1), parent).GetOrAdd<T>();

    /// <inheritdoc cref="InstantiateObject{T}(Node, Node?)"/>
    public static T InstantiateObject<T>(Template source, Node? parent) where T : Component, new() =>
        PlaceAtOrigin(source.Instantiate().Scaled(1), parent).GetOrAdd<T>();

    /// <summary>The revive items that the game's n-th revive costs.</summary>
    public static int GetReviveItmeNeedNum(int reviveCount, int currentScore) => reviveCount * currentScore switch
    {
        < 300 => 1,
        < 1000 => 2,
        < 1500 => 3,
        < 2000 => 4,
        _ => 5,
    };

    public static string SecondToTimeStr(int time) => string.Create(CultureInfo.InvariantCulture, $"{time / 60:d2}:{time % 60:d2}");

    static Node PlaceAtOrigin(Node instance, Node? parent)
    {
        instance.Rotated(0).SetParent(parent);
        instance.LocalPosition = Vector2.Zero;
        return instance;
    }
}
