using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Settings;

/// <summary>The frames-per-second readout: a small plate in the bottom-left corner (clear of the pause and back buttons up top) on a canvas of its own, drawn over every page.</summary>
public static class FpsCounterLook
{
    /// <summary>Above the game's pages and the ad pages, so the count is never hidden.</summary>
    public const int CanvasOrder = 1000;

    public static ElementDefinition Plate { get; } = new("FpsPlate")
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.Zero,
        Pivot = Vector2.Zero,
        Position = new(8, 8),
        Size = new(104, 30),
        Image = ImageLook.Panel(new Color(0f, 0f, 0f, 0.55f)),
        Children = [MenuLook.Label("Label", Vector2.Zero, new(100, 28), FpsCounter.Waiting, 18f, MenuLook.Green)],
    };

    /// <summary>Builds the counter in a scene (it goes with the scene).</summary>
    public static FpsCounter Build(Scene scene)
    {
        var canvas = scene.CreateObject("FpsCounter").AddComponent<Canvas>();
        canvas.SortOrder = CanvasOrder;
        var built = PageBuilder.Add(canvas.Transform, Plate);
        var counter = canvas.AddComponent<FpsCounter>();
        counter.Plate = built["FpsPlate"].SceneObject;
        counter.Label = built.Get<Text>("FpsPlate/Label");
        counter.Plate.SetActive(FpsCounter.Shown);
        return counter;
    }
}
