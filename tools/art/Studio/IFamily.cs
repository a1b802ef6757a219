namespace Vano.Art;

/// <summary>Resources that are made and judged together.</summary>
internal interface IFamily
{
    /// <summary>The word that selects the family on the command line and names its contact sheet.</summary>
    string Name { get; }

    /// <summary>The longer side of each picture on the contact sheet, in pixels.</summary>
    int PreviewSize => 200;

    IEnumerable<IAsset> Paint();
}
