# Sourced by ./play, ./test and ./dev.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game itself loads at run time.
game_packages=(fonts-comfortaa fonts-open-sans fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Builds a project, and says nothing unless that fails.
build() { quietly build "$1"; }

# Builds a project into a folder as machine code, which starts in half the time and doesn't stutter on a new screen.
# That takes a compiler from the package feed; where there is none, the plain build goes there.
publish() {
  rm -rf "$2"
  quietly publish "$1" -o "$2" -p:PublishReadyToRun=true 2>/dev/null || quietly publish "$1" -o "$2"
}

# Builds the game into a folder as one native program, which starts in half the time of the machine code above. That
# takes the native compiler from the package feed and a C toolchain; where either is missing, the build above goes there.
publish_game() {
  local linker=()
  command -v clang >/dev/null || linker=(-p:CppCompilerAndLinker=gcc)
  rm -rf "$2"
  quietly publish "$1" -o "$2" -p:PublishAot=true "${linker[@]}" 2>/dev/null || publish "$1" "$2"
}

quietly() {
  local output
  output=$(dotnet "$@" -c Release -v quiet --nologo 2>&1) && return
  { grep -E 'error|warning' <<<"$output" || echo "$output"; } | sort -u >&2
  echo "The build failed." >&2
  return 1
}

# Installs the Debian packages that are missing. Where it may not, it names them and returns 1.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >/dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return
  fi
  echo "Some packages are missing: sudo apt-get install ${missing[*]}" >&2
  return 1
}
