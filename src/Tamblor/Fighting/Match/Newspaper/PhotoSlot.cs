namespace Tamblor.Fighting.Match.Newspaper;

/// <summary>
/// One photo of the newspaper: the picture it shows, the file that picture was saved as, and the
/// share button, which is there only while the slot has a file to share.
/// </summary>
public sealed class PhotoSlot : Behaviour
{
    public RawImage picture;
    public SceneObject placeholder;
    public SceneObject shareButton;
    public Photo photo = Photo.None;

    public bool CanShare => photo.IsSaved;

    public void Show(Photo taken)
    {
        photo = taken ?? Photo.None;
        bool hasPicture = photo.Picture != null;
        if (hasPicture) picture.Texture = photo.Picture;
        picture.Object.SetActive(hasPicture);
        placeholder.SetActive(!hasPicture);
        shareButton.SetActive(CanShare);
    }
}
