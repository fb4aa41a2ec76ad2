namespace Tarvel;

/// <summary>Something that shows or holds one value, such as a label.</summary>
public interface IContentContainer<T>
{
    T Content { get; set; }
}
