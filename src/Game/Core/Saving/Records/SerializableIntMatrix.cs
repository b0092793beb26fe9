/*
 * Stores a jagged array with each row wrapped in a record: [[1, 2], [3]] becomes
 * {"i":[{"j":[1,2]},{"j":[3]}]}.
 */
using System.Text.Json.Serialization;

namespace SkilletStreet.Game.Core.Saving.Records;

public sealed record SerializableIntMatrix
{
    public SerializableIntMatrix()
    {
    }

    /// <summary>
    /// Rows are copied here and in ToMatrix, so neither side sees later changes to the other.
    /// </summary>
    public SerializableIntMatrix(int[][] matrix) => Rows = [.. matrix.Select(row => new SerializableIntValues([.. row]))];

    [JsonPropertyName("i")] public SerializableIntValues[] Rows { get; init; } = [];

    public int[][] ToMatrix() => [.. Rows.Select(row => row.Values.ToArray())];
}

public sealed record SerializableIntValues([property: JsonPropertyName("j")] int[] Values);
