/*
 * Hands exactly two folder arguments to the packer and returns 0; any other count prints the usage
 * and returns 2.
 */
namespace Orvanel.Packer;

static class Program
{
    static int Main(string[] arguments)
    {
        if (arguments is not [var dataFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Orvanel.Packer DATA_FOLDER OUTPUT_FOLDER");
            return 2;
        }
        new MirrorPacker(dataFolder, outputFolder).Pack();
        return 0;
    }
}
