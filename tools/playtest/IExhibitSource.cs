namespace Wheelhouse.Playtest;

/// <summary>Implement this anywhere in the tool, and its exhibits appear in the gallery.</summary>
internal interface IExhibitSource
{
    IEnumerable<Exhibit> Exhibits { get; }
}
