/*
 * Supplies the weights that Convolution lays over a texture, indexed by row and then by column.
 * Some kernels are written out; the box and Gaussian ones are computed by Sample, which passes
 * them through Normalize unless told not to. Each kernel property builds new arrays whenever it is
 * read, so scaling one in place does not touch what another caller holds. A sum of 1 keeps the
 * brightness of flat areas, while a sum of 0 turns them black and leaves just the edges.
 */
using Pellmore.SDK.Core;

namespace Pellmore.SDK.Utils;

public static partial class TextureFilter
{
    /// <summary>
    /// Float sums rarely hit 1 exactly, so a kernel this close counts as normalized.
    /// </summary>
    private const float SumTolerance = 1e-6f;

    public static float[][] EDGEDETECT_KERNEL_1 => [[1, 0, -1], [0, 0, 0], [-1, 0, 1]];

    public static float[][] EDGEDETECT_KERNEL_2 => [[0, 1, 0], [1, -4, 1], [0, 1, 0]];

    public static float[][] EDGEDETECT_KERNEL_3 => [[-1, -1, -1], [-1, 8, -1], [-1, -1, -1]];

    public static float[][] EDGEDETECT_KERNEL_HORIZONTAL => [[-1, -1, -1], [2, 2, 2], [-1, -1, -1]];

    public static float[][] EDGEDETECT_KERNEL_VERTICAL => [[-1, 2, -1], [-1, 2, -1], [-1, 2, -1]];

    /// <summary>
    /// Sums to 1, so flat areas keep their colour while differences from the four neighbours grow.
    /// </summary>
    public static float[][] SHARPEN_KERNEL => [[0, -1, 0], [-1, 5, -1], [0, -1, 0]];

    public static float[][] LINEAR_KERNEL => LinearKernel(3);

    /// <summary>
    /// The sigma is 1 at all four sizes: a larger kernel takes in more of the curve's tail but does
    /// not widen the curve.
    /// </summary>
    public static float[][] GAUSSIAN_KERNEL_3 => GaussianKernel(1, 3);

    public static float[][] GAUSSIAN_KERNEL_5 => GaussianKernel(1, 5);

    public static float[][] GAUSSIAN_KERNEL_7 => GaussianKernel(1, 7);

    public static float[][] GAUSSIAN_KERNEL_9 => GaussianKernel(1, 9);

    public static float[][] LAPLACIAN_GAUSSIAN_KERNEL =>
        [[0, 0, -1, 0, 0], [0, -1, -2, -1, 0], [-1, -2, 16, -2, -1], [0, -1, -2, -1, 0], [0, 0, -1, 0, 0]];

    /// <summary>
    /// Adds the entries with their signs, so positive and negative weights can cancel out to 0.
    /// </summary>
    public static float Norme(float[][] kernel) => kernel.Sum(row => row.Sum());

    /// <summary>
    /// Scales a kernel in place to the sum 1. One that sums to 0, as edge kernels do, cannot be, and stays.
    /// </summary>
    public static float[][] Normalize(float[][] kernel)
    {
        var sum = Norme(kernel);
        // A kernel of one cell from Sample has the weight 1 and so ends up here.
        if (MathF.Abs(sum - 1) < SumTolerance)
            Log.Warn("Kernel is already normalized");
        else if (sum != 0)
            Array.ForEach(kernel, row => Array.ConvertAll(row, entry => entry / sum).CopyTo(row, 0));

        return kernel;
    }

    /// <summary>
    /// Copies the rows first, because Normalize writes into the arrays it is given.
    /// </summary>
    public static float[][] Normalized(float[][] kernel) => Normalize([.. kernel.Select(row => row.ToArray())]);

    public static float[][] LinearKernel(int size, bool normalize = true) => Sample(size, normalize, _ => 1);

    /// <summary>
    /// Sigma is in pixels and must not be 0, which would make the centre weight 0/0.
    /// </summary>
    public static float[][] GaussianKernel(float sigma, int size, bool normalize = true) =>
        Sample(size, normalize, offset => MathF.Exp(-offset.LengthSquared() / (2 * sigma * sigma)));

    private static float[][] Sample(int size, bool normalize, Func<Vector2, float> weightAt)
    {
        // Size 3 gives -1, 0, 1 and size 4 gives -2 to 1. Convolution centres a kernel in the same
        // way, so change both together.
        var offsets = Enumerable.Range(-size / 2, size);
        float[][] kernel = [.. offsets.Select(y => offsets.Select(x => weightAt(new Vector2(x, y))).ToArray())];
        return normalize ? Normalize(kernel) : kernel;
    }
}
