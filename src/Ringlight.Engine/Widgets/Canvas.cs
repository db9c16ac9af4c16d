namespace Ringlight.Engine.Widgets;

/// <summary>Marks the top of a sheet of widgets. Canvases are drawn in the order of the tree, like all nodes.</summary>
public sealed class Canvas : Component;

/// <summary>Lets the pointer reach what lies below this node only while it is enabled.</summary>
public sealed class Raycaster : Component;
