/*
 * Maps the slot's load state to one of three optional images, hiding them all first so that a slot
 * changing state never shows two at once.
 */
namespace Spider.Game.Ui;

/// <summary>A carousel slot that shows a loaded picture, or its loading or failed picture.</summary>
public sealed class ImageInfiniteScrollItem : ObjectInfiniteScrollItem
{
    public Image? image { get; set; }

    public Image? loadingImage { get; set; }

    public Image? loadingFailedImage { get; set; }

    public override void ShowObjectByState()
    {
        image?.Node.SetActive(false);
        loadingImage?.Node.SetActive(false);
        loadingFailedImage?.Node.SetActive(false);
        switch (state)
        {
            case ScrollItemLoadState.Loading:
                loadingImage?.Node.SetActive(true);
                break;
            case ScrollItemLoadState.Failed:
                loadingFailedImage?.Node.SetActive(true);
                break;
            // States other than Loading and Failed land here; a targetObject that is not a Sprite
            // casts to null, so the image is shown with no sprite.
            default:
                if (image == null) break;
                image.Sprite = targetObject as Sprite;
                image.Node.SetActive(true);
                break;
        }
    }
}
