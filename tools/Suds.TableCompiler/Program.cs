/*
 * Compiles the tables and exits with 0, with 1 for source mistakes or 2 for wrong arguments.
 */
using Suds.TableCompiler;

if (args is not [var sources, var output])
{
    Console.Error.WriteLine("Usage: Suds.TableCompiler CSV_FOLDER OUTPUT_FOLDER");
    return 2;
}

var errors = TableFolder.Compile(sources, output);
errors.ForEach(Console.Error.WriteLine);
return errors.Count == 0 ? 0 : 1;
