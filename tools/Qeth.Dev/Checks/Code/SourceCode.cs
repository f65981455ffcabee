/*
 * Parses the C# files of the listed projects, compiles them in memory and returns the operations
 * that the compiler binds for their code. Read makes one compilation per project and hands its
 * reference on to the next, so the order of Projects matters. OperationsOf then goes down each
 * file's syntax to the nodes that HoldsCode accepts and flattens the operations beneath them.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Qeth.Dev;

/// <summary>The projects that show content, bound by the compiler.</summary>
static class SourceCode
{
    // Each may call those before it.
    static readonly string[] Projects = ["Qeth.Game", "Qeth.Desktop"];

    /// <summary>
    /// Joins each compilation as one more tree, so that names such as List or Task bind in files
    /// that don't import them. It gets no semantic model, so no operations are read from it.
    /// </summary>
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    /// <summary>Every statement and expression. A project whose source is not in the checkout is taken as built.</summary>
    public static List<IOperation> Read(Checkout checkout)
    {
        // Keyed by assembly name, so that a compiled project can later take the place of its built
        // assembly. DistinctBy drops a repeated file name, on which ToDictionary would throw.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .DistinctBy(Path.GetFileName)
            .Where(path => !IsAboveTheGame(Path.GetFileNameWithoutExtension(path)))
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path),
                MetadataReference (path) => MetadataReference.CreateFromFile(path)
            );
        var models = new List<SemanticModel>();
        foreach (var project in Projects.Where(project => Directory.Exists(checkout.PathOf($"src/{project}"))))
        {
            var trees = checkout
                .Files($"src/{project}", "*.cs")
                .AsParallel()
                .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: checkout.PlaceOf(path)))
                .ToList();
            var compilation = CSharpCompilation.Create(
                project,
                [CSharpSyntaxTree.ParseText(ImplicitUsings), .. trees],
                references.Where(other => other.Key != project).Select(other => other.Value),
                new(OutputKind.DynamicallyLinkedLibrary)
            );
            // Replaces the built assembly, if there was one, so that the next project binds to the
            // source just compiled.
            references[project] = compilation.ToMetadataReference();
            models.AddRange(trees.Select(tree => compilation.GetSemanticModel(tree)));
        }
        return [.. models.AsParallel().SelectMany(OperationsOf)];
    }

    static bool IsAboveTheGame(string assembly) => assembly is "Qeth.Desktop" or "Qeth.Dev" or "Qeth.Tests";

    /// <summary>
    /// The descent stops at the outermost node that holds code. A lambda's block inside a method
    /// body is therefore reached once, through the body's operations, and not a second time by
    /// itself.
    /// </summary>
    static IEnumerable<IOperation> OperationsOf(SemanticModel model) =>
        model
            .SyntaxTree.GetRoot()
            .DescendantNodes(node => !HoldsCode(node))
            .Where(HoldsCode)
            .SelectMany(node => model.GetOperation(node).DescendantsAndSelf());

    static bool HoldsCode(SyntaxNode node) =>
        node
            is BlockSyntax
                or ArrowExpressionClauseSyntax
                or EqualsValueClauseSyntax
                or ConstructorInitializerSyntax
                or PrimaryConstructorBaseTypeSyntax;
}
