namespace Wembo.Playtest.Scenes.Gallery;

/// <summary>One page of the gallery: a title for its picture's name, and the scene recipe that draws it.</summary>
public interface IGalleryPage
{
    string Title { get; }

    void Build();
}
