namespace Wheelhouse.Content.Vehicles;

internal enum ModelDetail
{
    /// <summary>A few pixels across.</summary>
    Far,

    /// <summary>One of many in a street.</summary>
    Street,

    /// <summary>Right in front of the camera.</summary>
    Full,
}
