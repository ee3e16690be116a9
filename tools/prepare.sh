# Shared by ./play, ./test and ./playtest: gets a fresh machine ready. Sourced, with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Afterglow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

drawing_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

# Installs those of the given Debian packages that are missing. Elsewhere the game itself says what it lacks.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
  } >&2 || echo "That failed. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project, unless nothing has changed since it was last built. Standard output is left to the program.
build() {
  local project=$1 stamp="$root/artifacts/$(basename "$1").built" output
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,data,Directory.*} -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  if ! output=$(dotnet build "$root/$project" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.started" "$stamp"
}
