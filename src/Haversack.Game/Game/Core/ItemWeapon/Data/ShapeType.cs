namespace Haversack.Game.Core;

/// <summary>The item shapes, named by cell count, bounding box and the cells of the box that are left out.</summary>
public enum ShapeType
{
    Block1_1x1,
    Block2_1x2,
    Block2_2x1,
    Block3_1x3,
    Block3_3x1,
    Block3_2x2Lost1,
    Block3_2x2Lost2,
    Block3_2x2Lost3,
    Block3_2x2Lost4,
    Block4_1x4,
    Block4_4x1,
    Block4_2x2,
    Block4_2x3Lost13,
    Block4_2x3Lost15,
    Block4_2x3Lost24,
    Block4_2x3Lost26,
    Block4_2x3Lost34,
    Block4_2x3Lost36,
    Block4_3x2Lost12,
    Block4_3x2Lost13,
    Block4_3x2Lost23,
    Block4_3x2Lost34,
    Block4_3x2Lost46,
    Block4_3x2Lost56,
}
