using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>One hub button: shows whether it is the chosen one and makes itself chosen when the mouse comes over it.</summary>
public class HubButton : Component, IPointerEnterHandler
{
    public DevHub? Hub;
    public Text? Caption;
    public Text? Detail;

    public Button? Button => GetComponent<Button>();
    public RectTransform? Rect => GetComponent<RectTransform>();

    public void OnPointerEnter(PointerEventData data) => Hub?.Select(this);

    /// <summary>The chosen button's caption lights up in the accent colour.</summary>
    public void ShowChosen(bool chosen)
    {
        if (Caption is not null) Caption.Color = chosen ? Color.White : ShellLook.Ink.WithAlpha(0.85f);
        if (Detail is not null) Detail.Color = chosen ? ShellLook.Accent : ShellLook.Muted.WithAlpha(0.7f);
    }
}
