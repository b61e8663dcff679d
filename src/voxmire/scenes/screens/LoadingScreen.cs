/*
 * Builds the loading cover, with logo, tip and progress bar, and returns the component that holds
 * the bar and its text, so that the caller can report progress through it.
 */
namespace Voxmire;

/// <summary>The cover that both scenes show while a world is being prepared.</summary>
public static class LoadingScreen
{
    public static CUILoadingScreen Build(Component pParent)
    {
        var cover = pParent.AddUi("Loading");
        cover.Backdrop().Tinted(Palette.Ink);
        cover.Panel(ESkin.Glow).Tinted(Palette.Wood with { A = 0.45f }).Sized(1000f, 520f).CentredAt(UiAnchor.Centre, 0f, 70f);
        cover.Logo(560f).CentredAt(UiAnchor.Centre, 0f, 80f);
        cover.Label("Preparing your world|正在准备世界").Sized(600f, 32f).CentredAt(UiAnchor.Centre, 0f, -46f);
        cover.Label("Tip: the higher the quality in the options, the farther you see.|提示：在设置中调高画质，可以看得更远。", ETextStyle.Caption)
            .AlongBottom(28f, 44f);

        UiSlider bar = cover.AddUi("Progress").Sized(440f, 22f).CentredAt(UiAnchor.Centre, 0f, -90f).Bar(Palette.Good, 100f);
        // Must follow Bar, as Require expects the image to be on the object already.
        bar.Owner.Require<UiImage>().Color = Palette.Wood with { A = 0.4f };
        // Starts the bar empty, in step with the "0 %" written below.
        bar.Value = 0f;
        return cover.Owner.Add(new CUILoadingScreen
        {
            progressBar = bar,
            progressText = cover.Label("0 %", ETextStyle.Heading).Sized(600f, 34f).CentredAt(UiAnchor.Centre, 0f, -130f),
        });
    }
}
